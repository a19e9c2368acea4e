using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;

namespace Kestavel.Core.Converters.Components;

/// <summary>Turns one value into another, or reports the input it could not convert.</summary>
public abstract class UFailableConverter<TIn, TOut> : Component
{
    /// <summary>The event raised with the result of a conversion that passed.</summary>
    protected abstract SceneEvent<TOut> ObjectConverted { get; }

    /// <summary>The event raised with the input of a conversion that failed.</summary>
    protected abstract SceneEvent<TIn> OnConversionFail { get; }

    /// <summary>The conversion; the result is meaningful only when it succeeded.</summary>
    protected abstract (bool Succeeded, TOut Result) ConvertObject(TIn obj);

    /// <summary>Logs, converts, then raises the result or, on failure, the input.</summary>
    public void Convert(TIn obj)
    {
        ComponentLog.Info(LogTags.CONVERTERS, this, "is converting");
        (bool succeeded, TOut result) = ConvertObject(obj);
        if (succeeded)
        {
            ComponentLog.Info(LogTags.CONVERTERS, this, "conversion passed");
            ObjectConverted.Invoke(result);
        }
        else
        {
            ComponentLog.Info(LogTags.CONVERTERS, this, "conversion failed");
            OnConversionFail.Invoke(obj);
        }
    }
}
