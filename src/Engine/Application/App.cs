using System;
using System.Collections.Generic;
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using Engine.Logging;

namespace Engine.Application;

/// <summary>
/// The running application: platform identity (with a simulated phone platform for tests),
/// product identity and folders, system language, pause / focus / quit / low-memory notices,
/// start-up hooks, opening links and the requested frame rate. Main thread unless told otherwise.
/// </summary>
public static class App
{
    private const int LoggedLinkLength = 200;

    private static readonly StartupHooks s_startupHooks = new();
    private static readonly List<string> s_openedUrls = new();
    private static string? s_persistentDataPath;
    private static string? s_temporaryCachePath;
    private static SystemLanguage? s_systemLanguage;

    static App() => Reset();

    /// <summary>Raised by the host when the application is paused (true) or resumes (false).</summary>
    public static event Action<bool>? Paused;

    /// <summary>Raised by the host when the application gains (true) or loses (false) focus.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised by the host when the application is about to end.</summary>
    public static event Action? Quitting;

    /// <summary>Raised by the host when the system runs short of memory.</summary>
    public static event Action? LowMemory;

    /// <summary>Raised when code asks the application to end (<see cref="Quit"/>); the host ends it.</summary>
    public static event Action? QuitRequested;

    /// <summary>The desktop platform the process really runs on.</summary>
    public static AppPlatform HostPlatform { get; } =
        OperatingSystem.IsWindows() ? AppPlatform.WindowsDesktop
        : OperatingSystem.IsMacOS() ? AppPlatform.MacDesktop
        : AppPlatform.LinuxDesktop;

    /// <summary>A phone platform to pretend to be; <see cref="SimulatedPlatform.None"/> for the real one.</summary>
    public static SimulatedPlatform SimulatedPlatform { get; set; }

    /// <summary>The platform the application behaves as: the simulated one when set, else the host's.</summary>
    public static AppPlatform Platform => SimulatedPlatform switch
    {
        SimulatedPlatform.AndroidPhone => AppPlatform.Android,
        SimulatedPlatform.IPhone => AppPlatform.IPhone,
        _ => HostPlatform,
    };

    /// <summary>True on a phone or tablet platform, real or simulated.</summary>
    public static bool IsMobilePlatform => Platform is AppPlatform.Android or AppPlatform.IPhone;

    /// <summary>True when running inside an authoring tool; there is none, so false unless a test sets it.</summary>
    public static bool IsEditor { get; set; }

    /// <summary>True in a development build; the same flag as <see cref="Log.IsDebugBuild"/>.</summary>
    public static bool IsDebugBuild
    {
        get => Log.IsDebugBuild;
        set => Log.IsDebugBuild = value;
    }

    /// <summary>The product's name.</summary>
    public static string ProductName { get; set => field = Required(value); } = string.Empty;

    /// <summary>The maker's name; may be empty.</summary>
    public static string CompanyName { get; set => field = value ?? string.Empty; } = string.Empty;

    /// <summary>The product's version text.</summary>
    public static string Version { get; set => field = Required(value); } = string.Empty;

    /// <summary>The product's reverse-domain identifier.</summary>
    public static string Identifier { get; set => field = Required(value); } = string.Empty;

    /// <summary>The runtime's name and version text.</summary>
    public static string RuntimeVersion => RuntimeInformation.FrameworkDescription;

    /// <summary>
    /// The folder for the user's data of this product: the local application-data folder, then the
    /// company and the product (each made a safe single folder name), unless set. It may not exist yet.
    /// </summary>
    public static string PersistentDataPath
    {
        get => s_persistentDataPath ?? AppFolders.DataFolder(CompanyName, ProductName);
        set => s_persistentDataPath = Required(value);
    }

    /// <summary>The folder for this product's disposable files, under the temporary folder unless set. It may not exist yet.</summary>
    public static string TemporaryCachePath
    {
        get => s_temporaryCachePath ?? AppFolders.CacheFolder(CompanyName, ProductName);
        set => s_temporaryCachePath = Required(value);
    }

    /// <summary>The system's language: the current user-interface culture's at the moment of reading, unless set.</summary>
    public static SystemLanguage SystemLanguage
    {
        get => s_systemLanguage ?? SystemLanguages.FromCulture(CultureInfo.CurrentUICulture);
        set => s_systemLanguage = value;
    }

    /// <summary>True while the runtime runs frames; set by the runtime.</summary>
    public static bool IsPlaying { get; set; }

    /// <summary>True between a pause notice and the next resume notice.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>False between a focus-lost notice and the next focus-gained notice.</summary>
    public static bool HasFocus { get; private set; }

    /// <summary>True once <see cref="Quit"/> was called.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>True once <see cref="RunStartupHooks"/> ran.</summary>
    public static bool StartupHooksHaveRun => s_startupHooks.HaveRun;

    /// <summary>What carries out an accepted link (the desktop host sets the system's); none by default.</summary>
    public static LinkOpener? UrlOpener { get; set; }

    /// <summary>Every link accepted by <see cref="OpenUrl"/>, oldest first, whether or not an opener carried it out.</summary>
    public static IReadOnlyList<string> OpenedUrls => s_openedUrls;

    /// <summary>Pause notice from the host: records the state and raises <see cref="Paused"/>.</summary>
    public static void RaisePause(bool paused)
    {
        IsPaused = paused;
        Notify(Paused, handler => ((Action<bool>)handler)(paused));
    }

    /// <summary>Focus notice from the host: records the state and raises <see cref="FocusChanged"/>.</summary>
    public static void RaiseFocus(bool focused)
    {
        HasFocus = focused;
        Notify(FocusChanged, handler => ((Action<bool>)handler)(focused));
    }

    /// <summary>Quit notice from the host: raises <see cref="Quitting"/>.</summary>
    public static void RaiseQuit() => Notify(Quitting, CallAction);

    /// <summary>Low-memory notice from the host: raises <see cref="LowMemory"/>.</summary>
    public static void RaiseLowMemory() => Notify(LowMemory, CallAction);

    /// <summary>Asks the host to end the application: sets <see cref="IsQuitRequested"/> and raises <see cref="QuitRequested"/>.</summary>
    public static void Quit()
    {
        IsQuitRequested = true;
        Notify(QuitRequested, CallAction);
    }

    /// <summary>Adds an action to run once before the first scene; registered after that moment, it runs at once.</summary>
    public static void RegisterStartupHook(Action hook) => s_startupHooks.Register(hook);

    /// <summary>
    /// Runs the start-up hooks the first time only: those declared by libraries with <see cref="StartupHookAttribute"/>,
    /// then the registered ones in registration order. The runtime calls it before the first scene.
    /// </summary>
    public static void RunStartupHooks() => s_startupHooks.RunAll();

    /// <summary>
    /// Opens a link outside the application when <see cref="LinkPolicy"/> allows it: the link is
    /// recorded in <see cref="OpenedUrls"/> and handed to <see cref="UrlOpener"/>. A refused link logs
    /// an error and nothing happens. True when an opener took the link.
    /// </summary>
    public static bool OpenUrl(string? url)
    {
        if (!LinkPolicy.IsAllowed(url, out string problem))
        {
            Log.Error($"Refused to open the link '{Shorten(url)}': {problem}.");
            return false;
        }
        string link = url!;
        s_openedUrls.Add(link);
        LinkOpener? opener = UrlOpener;
        if (opener is null)
        {
            Log.Warning($"No link opener here; not opened: {Shorten(link)}");
            return false;
        }
        try
        {
            if (opener(link))
            {
                return true;
            }
            Log.Warning($"The system could not open the link: {Shorten(link)}");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return false;
    }

    /// <summary>
    /// Restores the defaults (for tests): identity from the entry assembly, folders and language
    /// from the system, not paused, focused, no simulation, no opener, no links, no registered hooks, hooks not run (declared hooks run again at the next run).
    /// Event subscribers stay.
    /// </summary>
    public static void Reset()
    {
        Assembly? entry = Assembly.GetEntryAssembly();
        ProductName = entry?.GetCustomAttribute<AssemblyProductAttribute>()?.Product is { Length: > 0 } product
            ? product
            : entry?.GetName().Name ?? "Application";
        CompanyName = entry?.GetCustomAttribute<AssemblyCompanyAttribute>()?.Company ?? string.Empty;
        Version = VersionOf(entry);
        Identifier = IdentifierOf(CompanyName, ProductName);
        s_persistentDataPath = null;
        s_temporaryCachePath = null;
        s_systemLanguage = null;
        SimulatedPlatform = SimulatedPlatform.None;
        IsEditor = false;
        IsPlaying = false;
        IsPaused = false;
        HasFocus = true;
        IsQuitRequested = false;
        UrlOpener = null;
        s_openedUrls.Clear();
        s_startupHooks.Clear();
    }

    private static string VersionOf(Assembly? assembly)
    {
        string? informational = assembly?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(informational))
        {
            int plus = informational.IndexOf('+');
            return plus > 0 ? informational.Substring(0, plus) : informational;
        }
        return assembly?.GetName().Version?.ToString() ?? "0.0";
    }

    private static string IdentifierOf(string company, string product)
    {
        string Part(string text)
        {
            var chars = new List<char>(text.Length);
            foreach (char c in text)
            {
                if (char.IsAsciiLetterOrDigit(c))
                {
                    chars.Add(char.ToLowerInvariant(c));
                }
            }
            return new string(chars.ToArray());
        }
        string companyPart = Part(company);
        string productPart = Part(product);
        if (productPart.Length == 0)
        {
            productPart = "application";
        }
        return companyPart.Length == 0 ? productPart : companyPart + "." + productPart;
    }

    // Every subscriber runs; one that fails is logged and the others still run.
    private static void Notify(Delegate? handlers, Action<Delegate> call)
    {
        if (handlers is null)
        {
            return;
        }
        foreach (Delegate handler in handlers.GetInvocationList())
        {
            try
            {
                call(handler);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void CallAction(Delegate handler) => ((Action)handler)();

    // A link as it may appear in a log line: cut short, control characters shown as '?'.
    private static string Shorten(string? text)
    {
        if (text is null)
        {
            return "(none)";
        }
        string cut = text.Length <= LoggedLinkLength ? text : text.Substring(0, LoggedLinkLength) + "...";
        return string.Create(cut.Length, cut, static (span, source) =>
        {
            for (int i = 0; i < source.Length; i++)
            {
                span[i] = char.IsControl(source[i]) ? '?' : source[i];
            }
        });
    }

    private static string Required(string value) => value ?? throw new ArgumentNullException(nameof(value));
}
