/// <summary>Holds the project's key for this service's SDK to find.</summary>
public class TenjinBridge : Component
{
    public string API_KEY = "";
}
