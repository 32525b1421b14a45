/*
 * Checks the generated character: its skin mesh, its motion clips, its ragdoll, its face and its
 * memory use. Each test case has its own headless game, because xUnit makes a new instance of the
 * class for each. Apart from the mesh test, the tests put a character in the scene, set a clip, a
 * body or a face going, step the game, and then measure bones, baked vertices or blend weights.
 */
namespace Vantorel.Tests;

public sealed class CharacterTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Detail.Crowd, 600)]
    [InlineData(Detail.Normal, 1800)]
    [InlineData(Detail.CloseUp, 8000)]
    public void TheSkinIsClosedLeanAndShared(Detail detail, int mostTriangles)
    {
        Mesh mesh = new Character(Color.Red) { Detail = detail }.Skin.Mesh!;
        // Positions are rounded to a thousandth of a unit, so vertices split along a seam count as
        // one point, and adding zero turns negative zeros into positive ones. Each chunk of three
        // is a triangle, which gives three directed edges.
        var edges = mesh.AllTriangles().Select(index => Vector3.Round(mesh.Positions[index] * 1e3f) + Vector3.Zero).Chunk(3)
            .SelectMany(c => new[] { (c[0], c[1]), (c[1], c[2]), (c[2], c[0]) }).ToHashSet();

        // In a closed surface with consistent winding, the neighbouring triangle runs along a
        // shared edge the other way. An edge without its reverse means a hole or a flipped
        // triangle.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        Assert.InRange(mesh.TriangleCount, mostTriangles / 2, mostTriangles);
        // Colour and height must not lead to a new mesh; characters of the same detail share one.
        Assert.Same(mesh, new Character(Color.Blue) { Detail = detail, Height = 3 }.Skin.Mesh);
    }

    [Fact]
    public void NoClipSinksIntoTheGroundOrHoversAboveIt()
    {
        // These clips are left out because they are not expected to touch the ground.
        MotionClip[] airborne = [Moves.Fall, Moves.Fly, Moves.Sit, Moves.SitAndTalk];
        var character = new Character(Color.Red) { Graph = AnimationGraph.Of(Moves.All) };
        Scene.Add(Node("Figure").With(character));
        var posed = new Mesh();
        float LowestAt(MotionClip clip, float time)
        {
            // The step applies the pose at the chosen moment, and only then can the skin be baked.
            // The one mesh is overwritten for each sample.
            character.Controller.Play(clip.Name, normalizedTime: time);
            _game.Step();
            character.Skin.Bake(posed);
            return posed.Positions.ToArray().Min(point => point.Y);
        }

        Assert.All(Moves.All.Except(airborne).Select(clip => clip.Name), name =>
        {
            MotionClip clip = Moves.All.Single(known => known.Name == name);
            // The lowest point over 30 samples decides: below -0.05 the figure sinks into the
            // ground, and above 0.02 it never comes down to it. Single frames may leave the
            // ground, as in a run.
            Assert.InRange(Enumerable.Range(0, 30).Min(step => LowestAt(clip, step / 30f)), -0.05f, 0.02f);
        });
    }

    [Theory]
    [InlineData(false, 0.16f, 0.28f)]
    [InlineData(true, 0.06f, 0.13f)]
    public void APlantedFootKeepsPaceWithTheGround(bool runs, float from, float to)
    {
        var (clip, speed) = runs ? (Moves.Run, Moves.RunSpeed) : (Moves.Walk, Moves.WalkSpeed);
        var character = new Character(Color.Red) { Graph = AnimationGraph.Of(clip) };
        Scene.Add(Node("Figure").With(character));
        // At speed zero the step in FootAt shows exactly the requested moment instead of moving
        // past it.
        character.Controller.Speed = 0;
        Vector3 FootAt(float time)
        {
            character.Controller.Play(clip.Name, normalizedTime: time);
            _game.Step();
            // The clip plays on the spot, so the distance the figure would have covered by then is
            // added. A planted foot slides back by that same distance, which keeps the sum
            // constant between the two moments.
            return character[Bone.LeftFoot].Transform.Position + Vector3.Forward * time * clip.Seconds * speed;
        }

        Near.Equal(FootAt(from), FootAt(to), 0.015f);
    }

    [Theory]
    [InlineData(true, 1.8f)]
    [InlineData(false, 1.8f)]
    [InlineData(false, 0.6f)]
    [InlineData(true, 4)]
    public void ARagdollTakesOverThePoseComesToRestAndGetsUp(bool bySwitch, float height)
    {
        var character = new Character(Color.Red) { Height = height, HasRagdoll = true, Graph = AnimationGraph.Of(Moves.Mock) };
        Scene.Add(Node("Floor").At(0, -0.5f, 0).With(new BoxCollider { Size = new(100, 1, 100) }));
        // The ragdoll is tested on a copy, so its bodies and bones are looked up in the copy and
        // not through the character that built the template.
        SceneObject copy = Scene.Copy(Template("Foe").At(3, 0, 1).Turned(yaw: 70).With(character));
        var ragdoll = copy.GetInChildren<Ragdoll>()!;
        Transform head = copy.FindInChildren(nameof(Bone.Head))!.Transform;
        Transform hand = copy.FindInChildren(nameof(Bone.LeftHand))!.Transform;
        _game.RunFor(0.5f);
        Assert.Equal(11, ragdoll.Bodies.Count);
        // While the figure is animated, a ray straight down onto its head must hit nothing, so the
        // ragdoll's colliders are not in the way yet.
        Assert.False(Physics.CastRay(head.Position + Vector3.Up * 9, Vector3.Down, out _, 9));

        Vector3 raisedHand = hand.Position;
        if (bySwitch)
        {
            ragdoll.SwitchOn();
        }
        else
        {
            // The same handover done by hand: the controller has to stop posing the bones before
            // the bodies are released to physics.
            ragdoll.Controller!.Enabled = false;
            ragdoll.Bodies.ForEach(body => body.IsKinematic = false);
        }

        ragdoll.Bodies[0].AddForce(Vector3.Forward * 2000);
        _game.Step(2);
        // Two frames after the handover the hand must still be near its animated position, so the
        // ragdoll starts from the current pose and not from a rest pose. Tolerances scale with
        // height: 0.18 for a figure of 1.8.
        Near.Equal(raisedHand, hand.Position, 0.1f * height);
        _game.RunUntil(() => ragdoll.Bodies.TrueForAll(body => body.IsAsleep), 15);
        // The floor's top is at zero, so a head below 0.4 of the height means that the figure is
        // lying down.
        Assert.InRange(head.Position.Y, 0, 0.4f * height);

        ragdoll.SwitchOff();
        _game.RunFor(0.2f);
        // Once switched off, the figure is back where it was placed, with its head at about 0.6 of
        // its height, 1.08 for a figure of 1.8.
        Near.Equal(new Vector3(3, 0.6f * height, 1), head.Position, 0.1f * height);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void AFaceFollowsSpritesAndObjectsAndLeavesAGamesWeightsAlone()
    {
        var character = new Character(Color.Red) { Detail = Detail.CloseUp };
        SpriteRenderer sprite = character.FaceSprite;
        SceneObject[] objects = character.FaceObjects(Expression.Calm, Expression.Growl);
        Scene.Add(Node("Figure").With(character));
        SkinnedRenderer shapes = character.FaceShapes;

        // No sprite or object has changed yet, so a weight set by the game has to survive four
        // seconds untouched.
        shapes.SetBlendWeight(5, 60);
        _game.RunFor(4);
        Assert.Equal(60, shapes.GetBlendWeight(5));

        objects[1].SetActive(true);
        _game.RunFor(0.5f);
        // Activating the Growl object makes the face take over: it clears the game's weight and
        // raises its own shape.
        Assert.Equal((0f, 100f), (shapes.GetBlendWeight(5), shapes.GetBlendWeight(10)));

        // The Growl object is still active here, so the most recent change wins over it.
        sprite.Sprite = Faces.SpriteOf(Expression.AngryMouthOpen);
        _game.RunFor(0.5f);
        Assert.Equal((0f, 100f), (shapes.GetBlendWeight(10), shapes.GetBlendWeight(13)));
    }

    [Fact]
    public void FiftyFiguresMakeNoGarbage()
    {
        // The graph keeps many features busy at once: a blend, transitions that loop between two
        // states, a clip event and a half-weight layer on the chest.
        AnimationGraph graph = new AnimationGraph("Busy")
            .Blend("Walk", "Index", Moves.Walks).Parameter("Index", 1.5f)
            .State("Punch", Moves.Punch.Calling<CharacterFace>(Moves.PunchLands, face => face.StopTalking()))
            .Then("Walk", "Punch").Then("Punch", "Walk")
            .Layer(0.5f, nameof(Bone.Chest)).State("Carry", Moves.Carry);
        var character = new Character(Color.Red) { Graph = graph, HasRagdoll = true };
        character.AddSolvers().RightHand.PositionWeight = 0.5f;
        SceneObject template = Template("Figure").With(character);
        for (int i = 0; i < 50; i++)
            Scene.Copy(template).At(2 * i, 0, 0);
        // Four seconds of warm-up let first-use allocations happen before the count starts; after
        // that, 120 frames may not allocate a single byte on this thread.
        _game.RunFor(4);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _game.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
