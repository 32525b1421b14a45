/// <summary>Changes the size of the bursts of the emitter with an ID.</summary>
public class ParticleSystemEmitChangeAmount : Component
{
    public string ID = "";

    public void Apply(int newEmitCount) => ParticleSystemEmit.Find(ID)?.DefaultEmitCount = newEmitCount;
}
