namespace Kestavel.Core.Holders.Models;

/// <summary>A shared reference to a text.</summary>
public class StringHolder : UClassHolder<string>
{
}
