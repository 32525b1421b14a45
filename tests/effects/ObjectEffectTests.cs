/*
 * Checks effects that switch, reparent or trigger scene objects, each by calling the effect
 * directly and reading the objects afterwards. Most tests add an effect to an object already in
 * the scene; the last one attaches its effects first, so that the events of loading are heard too.
 */
using Moment = EffectSelfActivatedBase.TriggerType;

namespace Vantorel.Tests;

public sealed class ObjectEffectTests : PhysicalScene
{
    [Fact]
    public void SwitchesPassOverWhatIsGone()
    {
        var (lamp, gone) =
            (Scene.Create("Lamp", new Light().As(out var light)), Scene.Create("Gone", new Light().As(out var lost)));
        var panel = Place().Owner;
        panel.Add(new DestroyEffect()).DestroyCustomObject(gone);
        // Lets the destruction finish, so that the lists below hold a dead entry. It comes first
        // in each, and an effect that gave up there would never reach the lamp.
        Game.Step();

        panel.Add(new BehaviourEnableEffect { BehaviourList = [lost, light] }).ToggleEnabled();
        panel.Add(new ObjectActivateEffect { ObjectList = [gone, lamp] }).ToggleActive();
        panel.Add(new SetLightShadowsMode { Light = light }).Apply(0);

        Assert.Equal((false, false, ShadowMode.None), (light.Enabled, lamp.IsActive, light.Shadows));
    }

    [Fact]
    public void OneObjectOfAListIsShownAndOnlyItsColliderIsSwitched()
    {
        List<SceneObject> crates = [Zone(), Zone(), Zone()];
        var stack = Place(Bundle(crates), new EnableRandomObject { ObjectList = crates, ExecuteWhenEnabled = true }).Owner;

        // The random choice has already run as the stack came up, leaving one crate active. The
        // collider effect skips inactive children, so the crate still shown must also be the one
        // with its collider off.
        stack.Add(new ChangeColliderActiveInChildren()).DisableAllColliders();

        Assert.Same(Assert.Single(crates, crate => crate.IsActive),
            Assert.Single(crates, crate => !crate.Require<Collider>().Enabled));
    }

    [Fact]
    public void ARiderKeepsItsPlaceThroughEveryChangeOfParent()
    {
        var (raft, cart) = (Scene.Add(Floor().Scaled(2)).Transform, Scene.Add(Node("Cart").At(4, 4, 4)).Transform);
        var rider = Scene.Add(Node("Rider").At(1, 3, 0));
        // The raft is scaled by 2 and centred at y = -0.5, so keeping the rider at (1, 3, 0) in
        // the world means a local position of (0.5, 1.75, 0). A reparenting that kept local values
        // would show up at once. The steps run in order, each starting from the parent the last
        // one left.
        var backOnRaft = new ChangeHierarchy.TransformPair { Parent = raft, Child = rider.Transform };
        (Action Change, Transform? Parent)[] steps =
        [
            (rider.Add(new CastAndParentEffect()).Cast, raft),
            (rider.Add(new ParentEffect { ParentToBe = cart, ChildToBe = rider.Transform }).Execute, cart),
            (rider.Add(new UnparentEffect()).Execute, null),
            (rider.Add(new ChangeHierarchy { TransformPairList = [backOnRaft] }).Execute, raft),
        ];
        foreach (var (change, parent) in steps)
        {
            change();
            Assert.Same(parent, rider.Transform.Parent);
            Near.Equal(new Vector3(1, 3, 0), rider.Transform.Position);
        }
    }

    [Fact]
    public void ASelfActivatedEffectFiresAtItsOwnMomentAlone()
    {
        var thing = Node("Thing");
        // One effect is added per trigger value and logs its own name, so a value that fires at
        // the wrong moment, twice or unexpectedly breaks the list below.
        foreach (var moment in Enum.GetValues<Moment>())
            Listen(thing.Add(new EffectConditionEventBase { ActivationTriggerType = moment }).Event, $"{moment}");
        Scene.Add(thing);
        Game.Step();
        Scene.DestroyNow(thing);
        Heard.Shows("Load", "Enable", "Start", "Disable", "Destroy");
    }
}
