namespace Vantorel.Playtest;

/// <summary>Reads each pair of answers and picks the right one, or always the wrong one.</summary>
public sealed class YennickAutopilot : Autopilot
{
    private const float ReadingSeconds = 1.5f;

    protected override void Play()
    {
        var pairs = Scene.FindAll<Yennick_ChoiceButtons>();
        Predicate<Yennick_ChoiceButtons> isOffered = pair => pair.ButtonsCG.Interactable;
        while (true)
        {
            var pair = WaitFor(() => pairs.Find(isOffered));
            WaitSeconds(ReadingSeconds);
            Tap((pair.Answer1Correct == IsToWin ? pair.Choice1 : pair.Choice2).Owner);
        }
    }
}
