namespace Kestavel.Core.Invokers;

/// <summary>Something that raises what it holds on demand.</summary>
public interface IInvoker
{
    /// <summary>Raises what the invoker holds.</summary>
    void Invoke();
}
