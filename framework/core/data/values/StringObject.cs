namespace Morvane.Runtime;

/// <summary>A shared text.</summary>
public class StringObject : DataObject<string>;
