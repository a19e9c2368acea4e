/*
 * Reads and writes the fields of a Sample through StoredFields by name, and expects an
 * ArgumentException for names outside the stored set.
 */
using System;
using Engine.Serialization;
using Xunit;

namespace Engine.Tests.Serialization;

public class StoredFieldsTests
{
    [Fact]
    public void Stored_field_is_read_and_written_by_its_stored_name()
    {
        var target = new Sample();

        StoredFields.SetValue(target, "_secret", 42);
        StoredFields.SetValue(target, "params", 7);
        StoredFields.SetValue(target, "Title", "new");

        // Secret exposes the private field, which proves the write without relying on GetValue.
        Assert.Equal(42, target.Secret);
        Assert.Equal(7, StoredFields.GetValue<int>(target, "params"));
        Assert.Equal("new", StoredFields.GetValue<string>(target, "Title"));
    }

    /// <summary>
    /// The cases are a private field without Stored, a public field marked NotStored, and a plain
    /// property.
    /// </summary>
    [Theory]
    [InlineData("_hidden")]
    [InlineData("skipped")]
    [InlineData("Secret")]
    public void A_name_that_is_not_stored_is_refused(string name)
    {
        var target = new Sample();
        Assert.Throws<ArgumentException>(() => StoredFields.GetValue<int>(target, name));
        Assert.Throws<ArgumentException>(() => StoredFields.SetValue(target, name, 1));
    }
}
