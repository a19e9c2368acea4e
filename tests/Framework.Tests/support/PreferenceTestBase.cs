using Engine.Preferences;

namespace Framework.Tests.Support;

/// <summary>A fresh in-memory preference store for each test, put back afterwards.</summary>
public abstract class PreferenceTestBase : ComponentTestBase
{
    private readonly IPreferenceStore _previous = Prefs.Store;

    protected PreferenceTestBase()
    {
        Prefs.Store = Store;
    }

    protected MemoryPreferenceStore Store { get; } = new();

    public override void Dispose()
    {
        Prefs.Store = _previous;
        base.Dispose();
    }
}
