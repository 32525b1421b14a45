namespace Vantorel.Kit.Stories;

/// <summary>A role's figure in the scene that is being written. Its animator gets a state for each move it is given.</summary>
public sealed class Actor
{
    private const string SpeedParameter = "AnimationSpeed";

    private readonly AnimationGraph _graph;
    private readonly HashSet<MotionClip> _moves = [];

    internal Actor(Role role, Vector3 mark)
    {
        _graph = new AnimationGraph(role.Id).Parameter(SpeedParameter, 1);
        StateFor(Moves.Idle);
        (Role, Mark, Body) = (role, mark, role.Body(_graph, Expression.Calm));
        Figure = role.Standing(Body, mark);
    }

    public Role Role { get; }

    public Character Body { get; }

    public SceneObject Figure { get; }

    /// <summary>Where it stands at the point that the script has reached.</summary>
    public Vector3 Mark { get; internal set; }

    public string StateFor(MotionClip move)
    {
        if (_moves.Add(move))
            _graph.State(move.Name, move, speedParameter: SpeedParameter);
        return move.Name;
    }

    /// <summary>Puts on one of the <see cref="Costumes"/>.</summary>
    public SceneObject Wear(Mesh costume) => Attach(Furniture.Piece(costume));

    /// <summary>Stands a thing on its head.</summary>
    public SceneObject Balance(SceneObject thing) => Attach(thing.At(0, Costumes.Crown, 0));

    private SceneObject Attach(SceneObject thing)
    {
        Body.Wearing(Bone.Head, thing);
        return thing;
    }
}
