using Engine.Application;
using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Components;
using Kestavel.Core.Events;

namespace Kestavel.Core.Injectors.Components;

/// <summary>Injects the runtime version, product name, version and system language, then raises its flow event.</summary>
public class ApplicationInjector : Component
{
    [Stored] private StringEvent engineVersion = new();
    [Stored] private StringEvent productName = new();
    [Stored] private StringEvent version = new();
    [Stored] private SystemLanguageEvent systemLanguage = new();
    [Stored] private SceneEvent flowAfterInjection = new();

    /// <summary>Logs and raises the application's values in order.</summary>
    public void Inject()
    {
        ComponentLog.Info(LogTags.INJECTORS, this, "is injecting");
        engineVersion.Invoke(App.RuntimeVersion);
        productName.Invoke(App.ProductName);
        version.Invoke(App.Version);
        systemLanguage.Invoke(App.SystemLanguage);
        flowAfterInjection.Invoke();
    }
}
