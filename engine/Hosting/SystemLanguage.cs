namespace Vantorel.Engine;

/// <summary>The language of the user's machine, as far as the built-in font and its fallbacks can show it.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    Chinese,
    French,
    German,
    Italian,
    Portuguese,
    Russian,
    Spanish,
}
