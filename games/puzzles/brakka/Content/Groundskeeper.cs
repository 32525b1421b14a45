namespace Vantorel.Games.Brakka;

/// <summary>
/// Joins the rules to what surrounds them: it tunes each level from its garden and the upgrades that were bought, shows how
/// many flowers are left to lose, and turns a win into stars and experience.
/// </summary>
internal sealed class Groundskeeper : Component
{
    public const string ReachUpgrade = "radius";
    public const string SpeedUpgrade = "speed";

    /// <summary>The diameters of the walking cut and of the smallest power slash, before upgrades.</summary>
    private const float WalkingSize = 2;
    private const float NarrowestSpin = 2.6f;

    private const int ExperiencePerStar = 15;
    private const float SecondsBetweenWarnings = 0.25f;
    private const float TurnSeconds = 0.4f;

    private static readonly Quaternion FacingInland = Quaternion.FromEuler(0, -90, 0);
    private static readonly Vector3 FacingCamera = new(0, 100, 0);

    public BrakkaLogicController Logic = null!;
    public UpgradeController Upgrades = null!;
    public CompletionStarsController Stars = null!;
    public UiSlider FlowerMeter = null!;

    /// <summary>The camera's pose on a win. It hangs on the rig that follows the player, and is put in place in time.</summary>
    public Transform WinPose = null!;
    public Vector3 WinEye;

    private Cue _warning = null!;
    private float _lastWarning;

    /// <summary>How much of the flowers that may be cut is still standing, from 1 to 0.</summary>
    private float _spared;

    protected override void WhenLoaded()
    {
        GameplayManager.Instance.OnGameStart.AddListener(PrepareLevel);
        GameplayManager.Instance.OnGameWon.AddListener(Reward);
        GameplayManager.Instance.OnGameStop.AddListener(TurnToCamera);
        Logic.GrassController.OnOutsideShapeGrassCountChanged.AddListener(CountFlowers);
    }

    private void PrepareLevel(int levelIndex)
    {
        var garden = Garden.At(levelIndex);
        Logic.LosePercentageThreshold = garden.FlowersToLose;
        Logic.BrakkaObstaclesPlacement.ObstacleAmount = garden.Obstacles;
        Logic.PlayerController.Speed = Gardener.Speed * Upgrades.GetCurrentFactorForID(SpeedUpgrade);
        Logic.PlayerInstance.Transform.Rotation = FacingInland;

        // A power slash is half as wide as its size.
        var (radius, reach) = (Logic.PlayerRadius, Upgrades.GetCurrentFactorForID(ReachUpgrade));
        (radius.MinRadiusValue, radius.MaxRadiusValue) = (2 * NarrowestSpin * reach, 2 * garden.WidestSpin * reach);
        radius.NormalRadiusSize = WalkingSize * reach;

        // After a win the level changes on the way to the menu, too early for its theme to find any grass.
        ColorRuntimeBridgeLevels.Instance.SetupColorByLevel();
        _warning = new Cue(Sounds.Refuse, Bursts.Shards(garden.Petals.Deep, 1.3f), Bursts.Halo(Palette.Red, 1.5f))
        {
            Volume = 0.6f,
        };
    }

    private void CountFlowers(float cutShare)
    {
        FlowerMeter.Value = _spared = Scalar.Clamp01(1 - cutShare / Logic.LosePercentageThreshold);
        if (cutShare <= 0 || Clock.Now < _lastWarning + SecondsBetweenWarnings)
            return;
        _lastWarning = Clock.Now;
        var player = Logic.PlayerInstance.Transform;
        _warning.Play(player.Position + player.Right);
    }

    private void Reward(int levelIndex)
    {
        var stars = 1 + Stars.PercentageThresholdPerStarList.Count(threshold => _spared >= threshold);
        Stars.SetStarCount(stars);
        ExperienceLevelController.Instance.AddExperience(stars * ExperiencePerStar);
        WinPose.Position = WinEye;
        Cues.Celebrate.Play(Logic.PlayerInstance.Transform.Position);
    }

    private void TurnToCamera() => Logic.PlayerInstance.Transform.TweenRotation(FacingCamera, TurnSeconds);
}
