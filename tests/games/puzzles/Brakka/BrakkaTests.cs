/*
 * Plays the grass-cutting game in its real scene and checks the blade's size, cutting, fruit,
 * flowers, upgrades, effects and the change from one level to the next. The constructor only lets
 * the scene start and sets up no level, so a test can change options before it calls Play. After
 * that, tests place the player directly or steer with Push, and read the number of cut particles
 * from the grass controller. The static properties fetch the current level's objects at each use,
 * so they stay valid after a new setup.
 */
using Vantorel.Games.Brakka;

namespace Vantorel.Tests;

public sealed class BrakkaTests : IDisposable
{
    private static readonly Vector2 Grip = new(540, 400);

    /// <summary>In the first level, where the shape is thickest.</summary>
    private static readonly Vector3 InTheGrass = new(0, 0.5f, 0);

    private readonly HeadlessGame _game = new(BrakkaGame.Definition.ToScene());

    public BrakkaTests() => _game.Step(2);

    private static BrakkaLogicController Logic => BrakkaLogicController.Instance;

    private static Transform Player => Logic.PlayerInstance.Transform;

    private static BrakkaShapeParticleData Shape => Logic.GrassController.Particles[0];

    private static BrakkaShapeParticleData Flowers => Logic.GrassController.Particles[2];

    public void Dispose()
    {
        var errors = _game.Errors;
        _game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void TheDefaultCurvesSwingTheSpecialSizeBothWays()
    {
        Play();
        var radius = Logic.PlayerRadius;
        // The curve is followed from the smallest size to the largest and back, each leg within
        // one curve time. The size in use is half the configured value, so a value of 3 gives 1.5.
        foreach (var size in new[] { radius.MinRadiusValue, radius.MaxRadiusValue, radius.MinRadiusValue })
            _game.RunUntil(() => Scalar.IsNear(radius.SpecialRadiusSize, size / 2), radius.CurveTime + 0.1f);
    }

    [Fact]
    public void InPointsModeGainsAddUpAndWaitForTheEndOfASlash()
    {
        (Logic.PlayerRadius.UseCurve, Logic.PlayerRadius.RadiusIncreaseWithPoints) = (false, true);
        Play();
        var radius = Logic.PlayerRadius;
        var before = radius.SpecialRadiusSize;

        Logic.SetStartSlashing();
        // The cuts are announced through the event itself, which avoids having to place and hit
        // five fruits.
        for (var i = 0; i < 5; i++)
            Logic.BrakkaObstaclesPlacement.OnObstacleCut.Invoke("Melon");
        _game.Step(30);
        // Exactly equal, not just near: nothing may be added while the slash still runs.
        Assert.Equal(before, radius.SpecialRadiusSize);

        Logic.SetEndSlashing();
        _game.RunFor(1);
        // Five cuts add about 0.5 together, or 0.1 each. If only the last gain counted, the result
        // would fall far below the range.
        Assert.InRange(radius.SpecialRadiusSize - before, 0.48f, 0.55f);
    }

    [Fact]
    public void PushingAgainstTheEdgeNeitherLeavesTheIslandNorSinksIntoIt()
    {
        Play();
        Push(Vector2.Down, frames: 300);
        // After 300 frames of pushing the player must have reached the edge zone without going
        // beyond it.
        Assert.InRange(Player.Position.Z, -8.75f, -7);
        Assert.Equal(0.5f, Player.Position.Y, 3);
    }

    [Fact]
    public void ABladeIsCountedOnceAndKeepsItsPlace()
    {
        Play();
        Player.Position = InTheGrass;
        _game.Step();
        var cut = Shape.DestroyedParticlesCount;
        _game.Step(10);

        // Makes sure that a fair number of blades fell, since the comparisons below would also
        // hold for none.
        Assert.True(cut > 20);
        Assert.Equal(cut, Shape.DestroyedParticlesCount);
        // A cut blade is marked by a start lifetime of 0 and stays in the list, so the marks must
        // agree with the counter.
        Assert.Equal(cut, Shape.Particles.Count(blade => blade.StartLifetime == 0));
        // The particle system still holds as many particles as the shape has blades, so cutting
        // does not shift the places of the others.
        Assert.Equal(Shape.ParticlesShapeCount, Shape.GrassParticleEmitComp!.PS.Count);
    }

    [Fact]
    public void OnlyThePowerSlashSplitsFruitAndItPaysOnce()
    {
        // With this off, moving alone cuts nothing, which leaves the slash on release as the one
        // thing that can.
        Logic.CutWhileMoving = false;
        Play();
        var fruit = Logic.BrakkaObstaclesPlacement;
        Player.Position = InTheGrass;
        // Placed 0.6 units ahead, within reach of the player as he pushes forward.
        fruit.SpawnRandomObstacle(Vector3.Forward * 0.6f);
        Push(Vector2.Up, frames: 10);
        Assert.False(fruit.SpawnedObstacles[0].IsDestroyed);
        Assert.Equal(0, Shape.DestroyedParticlesCount);

        // Letting go is what starts the power slash.
        _game.Input.Release();
        _game.RunUntil(() => Logic.IsInReleaseCut);
        var stand = Player.Position;
        Push(Vector2.Up, frames: 6);
        // Steering during the slash must be ignored, so the player stays where he stood.
        Assert.True(stand.IsNear(Player.Position));
        _game.RunUntil(() => !Logic.IsInReleaseCut, 1);
        // Ends the press that Push began during the slash; it would otherwise still be held down.
        _game.Input.Release();
        _game.RunFor(3);

        Assert.True(fruit.SpawnedObstacles[0].IsDestroyed);
        Assert.True(Shape.DestroyedParticlesCount > 50);
        // The 5 coins are the price of one fruit, so a slash that touches it for several frames
        // must not pay again.
        Assert.Equal(5, CurrencyController.Instance.CurrentCurrency);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FlowersFallOnlyWhereTheyMayBeCut(bool mayBeCut)
    {
        // Set before Play, so that the level starts with it.
        Logic.CutOutsideGrass = mayBeCut;
        Play();
        Player.Position = new(4, 0.5f, -5);
        _game.Step();
        Assert.Equal(mayBeCut, Flowers.DestroyedParticlesCount > 0);
    }

    [Fact]
    public void ALevelSetUpInTheFrameOfTheLastOnesUnsetGetsItsGrassAndFreesTheOldMask()
    {
        Play();
        var painting = Logic.PaintingController;
        // Taken before the level is left, to check later that this texture was released and not
        // merely replaced.
        var oldMask = painting.PaintingMaterial.GetTexture(painting.PaintMaskTextureName);
        Assert.True(oldMask.Exists());
        // Leaves the level in the middle of a slash, so that a slashing state carried over would
        // show as well.
        Logic.SetStartSlashing();

        GameplayManager.Instance.GoToMenu();
        // No step separates this from the return to the menu, so late clean-up of the old level
        // could hit the new grass.
        Play();
        Push(Vector2.Up, frames: 90);

        Assert.False(oldMask.Exists());
        // Too few or too many particles would mean that the old level's clean-up or leftovers got
        // into the new one.
        Assert.Equal(Shape.ParticlesShapeCount, Shape.ParticleNumber);
        Assert.True(Shape.DestroyedParticlesCount > 0);
    }

    [Fact]
    public void AWinBringsStarsAndExperienceAndUpgradesTellInTheNextLevel()
    {
        Play();
        // Noted before the purchase, as the baseline for the next level.
        var (reach, speed) = (Logic.GrassController.NormalCutDistance, Logic.PlayerController.Speed);
        GameplayManager.Instance.GameWon();
        Assert.Equal(3, Scene.Find<CompletionStarsController>()!.CurrentStarCount);
        Assert.True(ExperienceLevelController.Instance.CurrentExperience > 0);

        GameLogic.Instance.ChangeState<GameStatePostOver>();
        _game.RunUntil(() => GameplayManager.Instance.IsInMenu);
        // Coins are handed out so that each track can be bought once, whatever the win paid.
        CurrencyController.Instance.CurrentCurrency = 100;
        var upgrades = Scene.Find<UpgradeController>()!;
        upgrades.Data.UpgradeDataList.ForEach(track => upgrades.Purchase(track.ID));
        Play();
        // The values are read from the newly set up level, which is where the upgrades take
        // effect.
        Assert.True(Logic.GrassController.NormalCutDistance > reach);
        Assert.True(Logic.PlayerController.Speed > speed);
    }

    [Fact]
    public void WithoutBurstsTheStreamRunsWhileGrassFalls()
    {
        Logic.GrassController.UseBurstCutGrassEffect = false;
        Play();
        var stream = Logic.GrassController.GrassCutStreamEmit!.PS;
        _game.RunFor(0.5f);
        // With the player standing still and nothing falling, the stream must be silent.
        Assert.False(stream.IsPlaying);

        Player.Position = InTheGrass;
        _game.Step(2);
        Assert.True(stream.IsPlaying);
        _game.RunFor(0.4f);
        // The grass within reach is gone after the first cut, so the stream has to stop although
        // the player is still there.
        Assert.False(stream.IsPlaying);
    }

    [Fact]
    public void ATinterColoursAParticleAsItEntersItsTriggerAndAgainAsItLeaves()
    {
        // With no speed and no rate the system holds just the one particle emitted below, and it
        // stays at its place.
        var grass = new ParticleSystem { StartSpeed = 0, StartLifetime = 100, Rate = 0 };
        var tinter = Scene.Create("Grass", grass).Add(new BrakkaParticleController { HighlightColor = Color.Red });
        var foot = Scene.Create("Foot", new SphereCollider { IsTrigger = true });
        var blade = new Particle[1];
        tinter.SetData(0, foot.Require<Collider>());
        grass.Emit(new ParticleOverrides(Vector3.Right * 5));
        // The foot first moves onto the blade at 5, which turns it to the highlight colour, and
        // then away to 0, which turns it blue, a colour the tinter has without being given one
        // here.
        foreach (var (x, color) in new[] { (5, Color.Red), (0, Color.Blue) })
        {
            foot.Transform.Position = Vector3.Right * x;
            _game.Step(3);
            // Fills the array with the particle's present state; without a fresh read it would
            // show old colours.
            grass.ReadParticles(blade);
            Assert.Equal(color, blade[0].StartColor);
        }
    }

    private void Play()
    {
        GameplayManager.Instance.GoToSetup();
        _game.Step(3);
    }

    /// <summary>
    /// Presses at the grip and drags 120 pixels in the given direction for the given frames. The
    /// finger stays down afterwards, so a caller that needs the release has to make it.
    /// </summary>
    private void Push(Vector2 direction, int frames)
    {
        _game.Input.Press(Grip);
        // Lets the press register at the grip first, so that the move is measured from there.
        _game.Step(2);
        _game.Input.MoveTo(Grip + direction * 120);
        _game.Step(frames);
    }
}
