using System.Text;

namespace Kestavel.Core.Holders.Models;

/// <summary>
/// A shared text built piece by piece in one growable buffer: appending raises nothing; every write of
/// <see cref="UHolder{T}.Value"/> replaces the text and raises the change event, also when the text is the same.
/// </summary>
public class LongStringHolder : UHolder<string>
{
    private StringBuilder? internalBuilder;

    /// <summary>The buffer, created empty on first use.</summary>
    public StringBuilder Builder => internalBuilder ??= new StringBuilder();

    /// <summary>The buffer's text.</summary>
    public string CurrentValue => Builder.ToString();

    /// <inheritdoc />
    public override string DefaultValue => string.Empty;

    /// <summary>Empties the text.</summary>
    public void Clear() => Builder.Clear();

    /// <summary>Appends a text.</summary>
    public void Append(string? text) => Builder.Append(text);

    /// <summary>Appends a line feed.</summary>
    public void AppendLine() => Builder.Append('\n');

    /// <summary>Appends a text and a line feed.</summary>
    public void AppendLine(string? text) => Builder.Append(text).Append('\n');

    /// <inheritdoc />
    protected override string GetValue() => Builder.ToString();

    /// <inheritdoc />
    protected override bool SetValue(string value)
    {
        Builder.Clear().Append(value);
        return true;
    }
}
