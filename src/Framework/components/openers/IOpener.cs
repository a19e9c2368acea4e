namespace Kestavel.Core.Openers;

/// <summary>Opens something outside the application: a mail, a web page, a store page.</summary>
public interface IOpener
{
    /// <summary>Opens it.</summary>
    void Open();
}
