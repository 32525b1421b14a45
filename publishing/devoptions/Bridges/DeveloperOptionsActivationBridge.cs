/*
 * Compares each unlocked code's ID with its own and, on a match, shows the menu through the
 * controller's Instance, which sets it up on first use.
 */
namespace Vantorel.DeveloperOptions;

/// <summary>Opens the menu when its hidden tap code is completed.</summary>
public class DeveloperOptionsActivationBridge : Component
{
    public InputGridUnlockController InputGridUnlockController = null!;
    public string DeveloperOptionsID = "Devops";

    public void OnIDUnlocked(string id)
    {
        if (id == DeveloperOptionsID)
            DeveloperOptionsController.Instance.SetVisible(true);
    }

    protected override void WhenEnabled() => InputGridUnlockController.OnIDUnlocked.AddListener(OnIDUnlocked);
}
