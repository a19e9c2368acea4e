namespace Kestavel.Core.Components;

/// <summary>The categories of the framework components' log lines.</summary>
public static class LogTags
{
    /// <summary>Injectors.</summary>
    public const string INJECTORS = "INJECTORS";
    /// <summary>Invokers.</summary>
    public const string INVOKERS = "INVOKERS";
    /// <summary>Dispatchers.</summary>
    public const string DISPATCHERS = "DISPATCHERS";
    /// <summary>Initializers.</summary>
    public const string INITIALIZERS = "INITIALIZERS";
    /// <summary>Matchers.</summary>
    public const string MATCHERS = "MATCHERS";
    /// <summary>Holder listeners.</summary>
    public const string HOLDERS = "HOLDERS";
    /// <summary>Pointers.</summary>
    public const string POINTERS = "POINTERS";
    /// <summary>Checkers.</summary>
    public const string CHECKERS = "CHECKERS";
    /// <summary>Converters.</summary>
    public const string CONVERTERS = "CONVERTERS";
}
