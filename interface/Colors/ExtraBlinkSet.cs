/// <summary>A material and the colours that it goes through in a blink.</summary>
public class ExtraBlinkSet
{
    public Gradient Gradient = new();
    public Material Material = null!;

    public void Apply(float t) => Material.Color = Gradient.Evaluate(t);
}
