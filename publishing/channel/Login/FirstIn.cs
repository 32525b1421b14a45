/// <summary>Runs in the login scene: asks the channel to log the player in, and loads the game's scene when it has.</summary>
public class FirstIn : Component
{
    private const float LoginDelaySeconds = 0.5f;
    private const int GameSceneIndex = 1;

    // The callbacks belong to no object, since they outlive the login scene.
    protected override void WhenLoaded()
    {
        // The slots are filled on loading, before WhenStarted begins the login, so an answer finds
        // its handler in place. Each assignment replaces the handler that was in the slot. The
        // handlers are static and hold no reference to this component.
        var slots = Channel.Callbacks;
        slots.LoginSucceeded = EnterGame;
        slots.LoginFailed = static () => LogErrors("登录失败！", "Login failed!");
        slots.Initialized = static () => LogInfos("初始化成功，登录游戏", "SDK Initialization succeeded. Login to the game");
        slots.InitializationFailed = static () => LogErrors("SDK初始化失败！", "SDK initialization failed!");
        slots.AccountSwitched = static () => LeaveAccount("切换账号成功！", "Account switching succeeded");
        slots.LoggedOut = static () => LeaveAccount("登出账号成功！", "Account logout succeeded");
    }

    protected override void WhenStarted() => StartRoutine(WaitLogin());

    private static void EnterGame()
    {
        LogInfos("登录成功,进入游戏...", "Login successful, enter the game...");
        // Set before the scene is loaded, so that code in the game's scene already sees the player
        // as logged in.
        Channel.IsLoggedIn = true;
        SceneLoader.Load(GameSceneIndex);
    }

    /// <summary>
    /// Serves both an account switch and a logout. It only clears the login flag; it neither loads
    /// the login scene nor asks for a new login.
    /// </summary>
    private static void LeaveAccount(string chinese, string english)
    {
        LogErrors(chinese, english);
        Channel.IsLoggedIn = false;
    }

    private static void LogInfos(params string[] lines) => Array.ForEach(lines, line => Log.Info(line));

    private static void LogErrors(params string[] lines) => Array.ForEach(lines, line => Log.Error(line));

    private IEnumerator<Wait> WaitLogin()
    {
        yield return Wait.Seconds(LoginDelaySeconds);
        // The player may have been logged in during the wait or before it. In that case no second
        // request is made, and the object is not kept across scenes.
        if (Channel.IsLoggedIn)
            yield break;
        Channel.Sdk?.LogIn();
        Scene.KeepAcrossScenes(Owner);
    }
}
