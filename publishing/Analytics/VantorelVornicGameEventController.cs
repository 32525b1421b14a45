/// <summary>Holds a switch for this publisher's SDK to find.</summary>
public class VantorelVornicGameEventController : Component
{
    public bool LogProgress = true;
}
