/// <summary>Marks a scene of particle previews for an outside tool. In the game it does nothing.</summary>
public class ParticleSystemPreviewSceneManager : Component;
