/// <summary>
/// Runs in the consent scene, and lets the game's scene take over once consent allows it, which it does from the start.
/// </summary>
public class VantorelVornicConsentController : Component
{
    private const int GameSceneIndex = 1;

    private bool _allowSceneActivation;

    public void OnConsentApplied() => _allowSceneActivation = true;

    protected override void WhenStarted()
    {
        _allowSceneActivation = true;
        StartRoutine(CRT());
    }

    private IEnumerator<Wait> CRT()
    {
        var game = SceneLoader.LoadBehindGate(GameSceneIndex);
        while (!_allowSceneActivation)
            yield return Wait.Frame;
        game.IsGateOpen = true;
    }
}
