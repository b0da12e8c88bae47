namespace RibbonRoom.Desktop.Tests.Fixtures;

/// <summary>A test that needs root's rights, and is skipped, saying so, for anyone else.</summary>
public sealed class AsRootFactAttribute : FactAttribute
{
    public AsRootFactAttribute(string why)
    {
        if (!Environment.IsPrivilegedProcess)
            Skip = $"Runs only as root: {why}";
    }
}
