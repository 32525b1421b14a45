namespace Vantorel.Playtest;

/// <summary>Shows its children one at a time, round and round.</summary>
public sealed class Slideshow : Component
{
    public float SecondsEach { get; set; } = 2;

    protected override void EachFrame()
    {
        var slides = Owner.Transform.Children;
        var shown = (int)(Clock.SinceSceneStart / SecondsEach) % slides.Count;
        for (var i = 0; i < slides.Count; i++)
            slides[i].Owner.SetActive(i == shown);
    }
}
