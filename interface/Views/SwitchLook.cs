/// <summary>How the settings' switch buttons show their state. Each of the three pieces is optional.</summary>
internal static class SwitchLook
{
    public static void Show(bool isOn, UiImage? onImage, UiImage? offImage, MeshText? label, string text)
    {
        onImage.OrNull()?.Enabled = isOn;
        offImage.OrNull()?.Enabled = !isOn;
        label.OrNull()?.Text = text;
    }
}
