namespace Vantorel.Games.Lurivo2;

/// <summary>Takes the colour that its element names, and pops in it when the runner touches it. Nothing is counted.</summary>
internal sealed class Balloon : Component, ILurivo2ColorDataSetupable
{
    public MeshRenderer Skin = null!;

    /// <summary>Where the scraps fly from, in this object's space.</summary>
    public List<Vector3> PopPoints = [];

    public void Setup(Lurivo2ColorData data) => Skin.Tint = data.Color;

    protected override void WhenTriggerEntered(Collider other)
    {
        var pop = Stock.Of(Skin.Tint, static color =>
            new Cue(Sounds.Pop, Bursts.Shards(color), Bursts.Halo(color)) { Climbs = true });
        foreach (var point in PopPoints)
            pop.Play(Owner.Transform.PointToWorld(point));
        Owner.SetActive(false);
    }
}
