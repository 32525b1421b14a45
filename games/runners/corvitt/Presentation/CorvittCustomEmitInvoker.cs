/// <summary>Plays several emitters by their IDs, for the feathers that a racer sheds.</summary>
public class CorvittCustomEmitInvoker : ParticleSystemEmitInvokerMultiple;
