namespace Vantorel.Tests;

/// <summary>A game with no rules, launched in some build and worked through its buttons.</summary>
internal sealed class BlankGame : IDisposable
{
    public BlankGame(BuildKind build, Action<StandardScene>? compose = null, Host? host = null)
    {
        var scenes = new GameDefinition("blank", "Blank", compose ?? (_ => { })).ToScenes(build);
        Game = new HeadlessGame(host ?? new Host(), scenes);
        Game.RunUntil(() => SceneLoader.CurrentIndex == scenes.Length - 1);
        Game.Step();
        GameplayManager.Instance.OnGameStart.AddListener(Starts.Add);
    }

    public HeadlessGame Game { get; }

    /// <summary>The index of each level that has begun.</summary>
    public List<int> Starts { get; } = [];

    /// <summary>Without the one that says that a service's SDK is absent.</summary>
    public List<string> Errors => Game.Errors.FindAll(error => error != FacebookBridge.AbsentText);

    public static Vector2? Find(string name) =>
        UiHits.ReachableControls().Where(it => it.Control.Owner.Name == name).Select(it => (Vector2?)it.Point).FirstOrDefault();

    public BlankGame Click(params string[] names)
    {
        foreach (var name in names)
        {
            Game.RunUntil(() => Find(name) is not null, timeoutSeconds: 30, what: $"{name} can be pressed");
            Game.Tap(Find(name)!.Value);
            Game.Step(2);
        }
        return this;
    }

    public BlankGame Lose()
    {
        GameplayManager.Instance.GameOver();
        return this;
    }

    public void Dispose() => Game.Dispose();
}
