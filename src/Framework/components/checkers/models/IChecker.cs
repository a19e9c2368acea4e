namespace Kestavel.Core.Checkers.Models;

/// <summary>Something that tests a value and routes it to a valid or an invalid outcome.</summary>
public interface IChecker
{
    /// <summary>Runs the test and raises its outcome.</summary>
    void Check();
}
