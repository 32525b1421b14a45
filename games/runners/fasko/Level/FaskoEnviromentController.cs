/// <summary>Shows one of its environments with each level in turn.</summary>
public class FaskoEnviromentController : Component
{
    private List<SceneObject> _enviroments = [];
    private int _currIndex;

    /// <summary>At least one. Only the first may be active to begin with.</summary>
    public List<SceneObject> Enviroments { get => _enviroments; set => _enviroments = value; }

    public void ChangeEnviroment(int level)
    {
        _enviroments[_currIndex].SetActive(false);
        _currIndex = level % _enviroments.Count;
        _enviroments[_currIndex].SetActive(true);
    }
}
