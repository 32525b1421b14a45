namespace Vantorel.HypercasualFramework.ColorData;

/// <summary>An entry of the generic theme, found by its ID. The kinds of entry follow.</summary>
public abstract class CDIDBase
{
    public string ID = "";
}

public class CDColorID : CDIDBase
{
    public Color Color;
}

public class CDGradientID : CDIDBase
{
    public Gradient Gradient = new();
}

public class CDSpriteID : CDIDBase
{
    public Sprite? Sprite;
}

public class CDMaterialID : CDIDBase
{
    public Material? Material;
}

public class CDTextureID : CDIDBase
{
    public Texture? Texture;
}

public class CDSSAEID : CDIDBase
{
    public ColorDataStandardShaderAlbedoEmissive CDSSData = new();
}

public enum CDShaderPropType
{
    Color,
    Texture,
    Float,
    Vector4,
}

/// <summary>One shader property's value; <see cref="Type"/> says which field counts.</summary>
public class CDShaderProp : CDIDBase
{
    public CDShaderPropType Type;
    public Color Color;
    public Vector4 Vector;
    public Texture? Texture;
}

public class CDShaderPropID : CDIDBase
{
    public CDShaderProp? ShaderProp;
}
