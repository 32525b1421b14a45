/// <summary>Marks the object of a level under which its grass is made.</summary>
public class BrakkaGrassHolder : Component;
