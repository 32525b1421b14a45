/// <summary>Marks the panel of an outside tool. In the game it does nothing.</summary>
public class TestEditorSlackBotMessaging : Component;
