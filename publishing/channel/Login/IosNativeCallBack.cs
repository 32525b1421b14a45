/// <summary>Receives, by name, the messages of the channel's native code on iOS, and passes them on to the callbacks.</summary>
public class IosNativeCallBack : Component
{
    private const string LoginKey = "Logo";
    private const string LoginSuccess = "200";
    private const int LoggedIn = 100;

    /// <summary>
    /// Only the exact text "200" counts as success. Anything else calls the failure callback and
    /// leaves the saved login value as it was.
    /// </summary>
    public void LogoInCallBack(string msg)
    {
        if (msg != LoginSuccess)
        {
            Channel.Callbacks.LoginFailed?.Invoke();
            Log.Info("回调登录失败", this);
            return;
        }
        Log.Info("回调登录成功", this);
        // Saved before the callback runs, since the callback may load another scene.
        SaveLogin(LoggedIn);
        Channel.Callbacks.LoginSucceeded?.Invoke();
    }

    /// <summary>
    /// Does not read the message: any call counts as a logout and stores 0 before the callback is
    /// told.
    /// </summary>
    public void LogoOutCallBack(string msg)
    {
        SaveLogin(0);
        Log.Info("回调登出", this);
        Channel.Callbacks.LoggedOut?.Invoke();
    }

    public void ShowVideoCallBack(string msg)
    {
        // The message is passed on as it came, so judging whether the video succeeded is left to
        // the callback.
        Channel.Callbacks.VideoResult?.Invoke(msg);
        Log.Info("播放激励视频回调", this);
    }

    public void GetUID(string msg)
    {
        Channel.UserID = msg;
        Log.Info($"uid为{msg}", this);
    }

    protected override void WhenLoaded() => Scene.KeepAcrossScenes(Owner);

    private static void SaveLogin(int value)
    {
        SettingsStore.SetInt(LoginKey, value);
        // Saves at once, so that the new login value does not wait for some later save.
        SettingsStore.Save();
    }
}
