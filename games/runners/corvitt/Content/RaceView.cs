namespace Vantorel.Games.Corvitt;

/// <summary>The first level's hint, the starting signal, the landing, and how the runner came to grief.</summary>
public sealed class RaceView : GameplayBehaviourBase
{
    private static readonly Cue Start = new(Sounds.Go, Bursts.Dust());
    private static readonly Cue Scorch = new(Sounds.Bad, Bursts.Fireball(0.6f), Bursts.Sparks()) { Shake = Cue.Jolt };

    public CorvittPlayerController Controller = null!;
    public SceneObject Tutorial = null!;

    private SceneObject Runner => Controller.PlayerTransform.Owner;

    public override void Setup() => Tutorial.SetActive(LevelManager.Instance.CurrentLevelIndex == 0);

    /// <summary>A runner that has neither finished nor sunk has run into a fire, and runs on.</summary>
    public override void Stop()
    {
        if (Controller.PlayerScript.Position > 0 || Runner.Transform.Position.Y < Controller.DeathZoneY)
            return;
        Scorch.Play(Runner.Transform.Position);
        Runner.FindInChildren(Racers.Flames)!.SetActive(true);
        Controller.AnimatorScript.ChangeAnimation(Racers.Panicking);
    }

    public override void Unsetup(bool isQuittingGameplay) => Tutorial.SetActive(false);

    protected override void WhenStarted()
    {
        Controller.DragInput.OnDragPressed.AddListener(_ => Tutorial.SetActive(false));
        Controller.OnPlayerReady.AddListener(() => Start.Play(Runner.Transform.Position));
        Controller.OnPlayerLanded.AddListener(() => Effects.Footfall.Play(Runner.Transform.Position));
        Controller.OnPlayerWaterDeath.AddListener(() => Controller.AnimatorScript.ChangeAnimation(Racers.Sinking));
    }
}
