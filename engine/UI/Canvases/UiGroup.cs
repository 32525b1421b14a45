namespace Vantorel.Engine;

/// <summary>Fades, or switches off the input of, everything on and below its object. Groups inside groups combine.</summary>
public sealed class UiGroup : Component
{
    /// <summary>From 0 to 1. An invisible group still catches the pointer.</summary>
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>
    /// When false the group's controls do not respond. Unlike a control's own flag, it does not change their look.
    /// </summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the group to whatever lies behind it.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>What all the groups on and above an object come to.</summary>
    internal static (float Alpha, bool Interactable, bool CatchesPointer) Around(Transform? transform)
    {
        var (alpha, interactable, catches) = (1f, true, true);
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Owner.Get<UiGroup>() is not { Enabled: true } group)
                continue;
            alpha *= group.Alpha;
            interactable &= group.Interactable;
            catches &= group.CatchesPointer;
        }
        return (alpha, interactable, catches);
    }
}
