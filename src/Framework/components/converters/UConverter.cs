using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;

namespace Kestavel.Core.Converters.Components;

/// <summary>Turns one value into another and raises the result; always produces one.</summary>
public abstract class UConverter<TIn, TOut> : Component
{
    /// <summary>The event raised with the result.</summary>
    protected abstract SceneEvent<TOut> ObjectConverted { get; }

    /// <summary>The conversion itself; a missing input reaches it unchanged.</summary>
    protected abstract TOut ConvertObject(TIn obj);

    /// <summary>Logs, converts and raises <see cref="ObjectConverted"/> with the result.</summary>
    public void Convert(TIn obj)
    {
        ComponentLog.Info(LogTags.CONVERTERS, this, "is converting");
        ObjectConverted.Invoke(ConvertObject(obj));
    }
}
