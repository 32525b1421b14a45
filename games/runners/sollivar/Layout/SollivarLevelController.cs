/// <summary>A curve layout without colours: every element is a plain ID, a "_" in it included.</summary>
public class SollivarLevelController : Lurivo2LevelController
{
    protected override bool ElementsHaveColors => false;

    public override void CreateTemplateInstance(
        SceneObject template, Vector3 position, Vector3 forward, Vector3 up, string colorID) =>
        Spawn(template, position, forward, up);
}
