namespace Vantorel.Kit;

/// <summary>How a game is played with one finger.</summary>
public enum Gesture
{
    Tap,
    Hold,
    DragSideways,
    DragAround,
    Swipe,
    Draw,
}
