namespace Kestavel.Core.Operations;

/// <summary>Something that computes a result from its stored operands.</summary>
public interface IOperation
{
    /// <summary>Computes and hands on the result.</summary>
    void Operate();
}
