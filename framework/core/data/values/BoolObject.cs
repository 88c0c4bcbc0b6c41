namespace Morvane.Runtime;

/// <summary>A shared flag.</summary>
public class BoolObject : DataObject<bool>;
