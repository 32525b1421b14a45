/// <summary>Shortcuts for controls. Each call that adds a callback adds another entry, even for the same callback.</summary>
public static class UIUtilityHyp
{
    public static void Switch(this UiToggle t) => t.IsOn = !t.IsOn;

    public static void AddEventType(this UiTrigger t, PointerEventType type, Action<PointerEvent> callback) =>
        t.AddEntry(type).AddListener(callback);

    public static void AddEventType(this UiTrigger t, PointerEventType type, Action callback) =>
        t.AddEventType(type, _ => callback());

    public static void AddTriggerEventPointerDown(this UiButton b, Action callback) =>
        b.GetOrAddComponent<UiTrigger>().AddEventType(PointerEventType.PointerDown, callback);

    public static void OnButtonDown(this UiButton button, Action callback) => button.AddTriggerEventPointerDown(callback);
}
