namespace Morvane.Runtime;

/// <summary>Names a role that one object at a time may hold.</summary>
public sealed class SingletonIdentifier : Identifier
{
    public PlatformObject? instance;
}
