namespace Vantorel.Games.Conversation;

/// <summary>Gives one choice of a question its text. A choice is a plain record, to which no event can be bound.</summary>
internal sealed class ChoiceText : Component
{
    public SimulationSequenceChoiceEffect Question = null!;
    public int Index;

    public void Set(string text) => Question.Choices[Index].Text = text;
}
