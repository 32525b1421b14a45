namespace Vantorel.Tests;

/// <summary>What has happened, in order. Each check starts a new page.</summary>
internal sealed class Journal : List<string>
{
    public void Shows(params string[] expected)
    {
        Assert.Equal(expected, this);
        Clear();
    }
}
