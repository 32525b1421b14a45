using ResponseType = SimulationChoiceData.ResponseType;

namespace Vantorel.Playtest;

/// <summary>Reads the choices and picks a right one, or a wrong one as soon as there is any.</summary>
public sealed class ConversationAutopilot : Autopilot
{
    private const float ReadingSeconds = 1.5f;

    protected override void Play()
    {
        var view = SimulationChoiceButtonsView.Instance;
        while (true)
        {
            WaitUntil(() => view.IsAcceptingAnswer);
            WaitSeconds(ReadingSeconds);
            var wrong = IsToWin ? null : view.ChoiceButtons.FirstOrDefault(it => it.Data!.Response == ResponseType.Incorrect);
            Tap((wrong ?? view.ChoiceButtons.First(it => it.Data!.Response == ResponseType.Correct)).Owner);
        }
    }
}
