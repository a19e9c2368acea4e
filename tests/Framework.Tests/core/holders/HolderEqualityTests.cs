/*
 * Checks the typed Equals of holders: it compares the held values, not the holder objects. The
 * last test makes sure that this comparison stays out of collections, where holders must still be
 * told apart as objects.
 */
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.Holders.Models;
using Xunit;

namespace Framework.Tests.Core.Holders;

public class HolderEqualityTests
{
    [Fact]
    public void Value_holders_are_equal_when_their_values_are()
    {
        var a = new IntHolder { Value = 5 };
        var b = new IntHolder { Value = 5 };
        var c = new IntHolder { Value = 6 };

        Assert.True(a.Equals(b));
        Assert.False(a.Equals(c));
        // The second string is a separate instance, so equality here goes by content, although a
        // text holder's change check goes by identity.
        Assert.True(new StringHolder { Value = "x" }.Equals(new StringHolder { Value = new string('x', 1) }));
    }

    [Fact]
    public void A_missing_or_destroyed_holder_is_never_equal()
    {
        var a = new IntHolder { Value = 5 };
        var destroyed = new IntHolder { Value = 5 };
        PlatformObject.DestroyImmediate(destroyed);

        Assert.False(a.Equals(destroyed));
        // The cast picks the overload that takes a holder; a bare null would leave the choice to
        // overload resolution.
        Assert.False(a.Equals((UHolder<int>?)null));
    }

    [Fact]
    public void Object_holders_are_equal_when_they_hold_the_same_object()
    {
        var sprite = TestAssets.Sprite("one");
        var a = new SpriteHolder { Value = sprite };
        var b = new SpriteHolder { Value = sprite };
        var c = new SpriteHolder { Value = TestAssets.Sprite("two") };

        Assert.True(a.Equals(b));
        Assert.False(a.Equals(c));
        // Two holders without an object count as equal.
        Assert.True(new SpriteHolder().Equals(new SpriteHolder()));
    }

    [Fact]
    public void Holder_equality_does_not_leak_into_collections()
    {
        var a = new IntHolder { Value = 5 };
        var b = new IntHolder { Value = 5 };
        var list = new System.Collections.Generic.List<IntHolder> { a, b };

        // List.Remove uses the default equality of the element type. If that compared values, the
        // first match, a, would be removed and b would remain.
        list.Remove(b);

        Assert.Same(a, Assert.Single(list));
    }
}
