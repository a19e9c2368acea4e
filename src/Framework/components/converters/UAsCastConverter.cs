namespace Kestavel.Core.Converters.Components;

/// <summary>Raises the value seen as <typeparamref name="TDestination"/>, or nothing when it is not one.</summary>
public abstract class UAsCastConverter<TSource, TDestination> : UConverter<TSource, TDestination>
    where TDestination : class
{
    /// <summary>The value when it is a <typeparamref name="TDestination"/>, otherwise null.</summary>
    protected override TDestination ConvertObject(TSource obj) => (obj as TDestination)!;
}
