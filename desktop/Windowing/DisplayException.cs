namespace Vantorel.Desktop;

/// <summary>This machine cannot show a game. The message is one plain line for the user.</summary>
public sealed class DisplayException(string message) : Exception(message);
