/// <summary>The base of every level record. A game derives its own, or uses a template or text record.</summary>
public class LevelDataBaseSerializable;
