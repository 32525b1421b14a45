/// <summary>An entrant of a race.</summary>
public interface IEntityID
{
    bool IsPlayer();

    string GetName();
}
