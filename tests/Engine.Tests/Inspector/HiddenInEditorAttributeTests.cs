/*
 * Checks that hiding a field from the editor does not drop it from saved data: a private stored
 * field goes to JSON and back, and both the text and the copy must hold its value.
 */
using Engine.Inspector;
using Engine.Serialization;
using Xunit;

namespace Engine.Tests.Inspector;

public class HiddenInEditorAttributeTests
{
    [Fact]
    public void Hidden_field_is_still_written_and_read_by_the_serializer()
    {
        var record = new WithHiddenField();
        record.Set(7);

        string json = AssetSerializer.ToJson(record);
        var copy = AssetSerializer.FromJson<WithHiddenField>(json);

        Assert.Contains("\"older\":7", json);
        Assert.Equal(7, copy!.Older);
    }

    private sealed class WithHiddenField
    {
        [Stored, HiddenInEditor] private int older;

        public int Older => older;

        public void Set(int value) => older = value;
    }
}
