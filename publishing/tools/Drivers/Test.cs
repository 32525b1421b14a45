/// <summary>Targets for a test scene's buttons: show a canvas, lose or win.</summary>
public class Test : Component
{
    public SceneObject ShowCanvas = null!;

    public void ShowTest() => ShowCanvas.SetActive(true);

    public void GameOver() => GameplayManager.Instance.GameOver();

    public void GameWon() => GameplayManager.Instance.GameWon();
}
