/*
 * Checks how RectTransformUtils places the rectangle of its own scene object from plain vectors
 * and from holders. AddOnRectangle builds an object that already has a RectTransform, while the
 * lookup test starts from a plain object to see the null case. Results are read back through
 * AnchoredPosition, LocalPosition and the tool's RectTransform property.
 */
using System;
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Framework.Tests.Support;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.Utils;
using Xunit;

namespace Framework.Tests.Components.Utils;

public class RectTransformUtilsTests : ComponentTestBase
{
    private static RectTransformUtils AddOnRectangle()
    {
        var obj = new SceneObject("panel");
        // The rectangle has to exist before the tool looks for it, because a lookup that finds
        // none is remembered.
        RectTransform.Of(obj);
        return obj.AddComponent<RectTransformUtils>();
    }

    [Fact]
    public void Vectors_and_holders_place_the_rectangle_by_their_x_and_y()
    {
        RectTransformUtils tool = AddOnRectangle();
        RectTransform rect = tool.RectTransform!;
        Assert.Same(tool.SceneObject.Transform, rect);
        // A depth of 5 is set first so that the final assert can tell an untouched z from the 99
        // passed in.
        rect.LocalPosition = new Vector3(0f, 0f, 5f);

        tool.SetAnchoredPositionV2(new Vector2(1f, 2f));
        Assert.Equal(new Vector2(1f, 2f), rect.AnchoredPosition);
        tool.SetAnchoredPositionV3(new Vector3(3f, 4f, 99f));
        Assert.Equal(new Vector2(3f, 4f), rect.AnchoredPosition);
        tool.SetAnchoredPositionV2Holder(new Vector2Holder { Value = new Vector2(5f, 6f) });
        Assert.Equal(new Vector2(5f, 6f), rect.AnchoredPosition);
        tool.SetAnchoredPositionV3Holder(new Vector3Holder { Value = new Vector3(7f, 8f, 99f) });

        Assert.Equal(new Vector2(7f, 8f), rect.AnchoredPosition);
        Assert.Equal(5f, rect.LocalPosition.Z);
    }

    [Fact]
    public void The_rectangle_is_looked_up_once_and_a_missing_one_stays_missing()
    {
        var tool = Add<RectTransformUtils>("plain");

        Assert.Null(tool.RectTransform);
        RectTransform.Of(tool.SceneObject);

        // Still null although the object now has a rectangle: the earlier miss is kept.
        Assert.Null(tool.RectTransform);
    }

    [Fact]
    public void Placing_from_no_holder_is_the_callers_error()
    {
        RectTransformUtils tool = AddOnRectangle();

        Assert.Throws<ArgumentNullException>(() => tool.SetAnchoredPositionV2Holder(null!));
        Assert.Throws<ArgumentNullException>(() => tool.SetAnchoredPositionV3Holder(null!));
    }
}
