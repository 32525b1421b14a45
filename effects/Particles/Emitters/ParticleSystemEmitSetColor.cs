/// <summary>Recolours the emitter with an ID.</summary>
public class ParticleSystemEmitSetColor : Component
{
    public string ID = "ID";
    public Color Color = Color.White;

    public void SetColor() => SetColor(Color);

    public void SetColor(Color color) => ParticleSystemEmit.ChangeStartColor(ID, color);
}
