/*
 * Checks where grid, row and column layout groups put their children and what size they ask for.
 * Each test builds a container with UiScope.AddBox, sets up its group, adds numbered children, and
 * then runs either LayoutRebuilder.Rebuild on the canvas or a whole runtime frame. Box then reads
 * the positions back in screen pixels with y pointing up, so the top row has the largest y.
 * Children must be added and configured before the layout pass, since the assertions read its
 * result.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Drawing;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly UiScope _scope = new(400, 300);
    private readonly Canvas _canvas = UiScope.AddCanvas();

    public void Dispose() => _scope.Dispose();

    /// <summary>The rectangle's lower-left corner and size in screen pixels.</summary>
    private static (float X, float Y, float W, float H) Box(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        // Rounding to three decimals lets the tuples be compared for exact equality despite small
        // float errors.
        return (MathF.Round(corners[0].X, 3), MathF.Round(corners[0].Y, 3), MathF.Round(corners[2].X - corners[0].X, 3), MathF.Round(corners[2].Y - corners[0].Y, 3));
    }

    /// <summary>
    /// The children start stacked in the parent's lower-left corner, so any other position found
    /// later comes from the layout pass.
    /// </summary>
    private List<RectTransform> Children(RectTransform parent, int count, float size = 10f)
    {
        var children = new List<RectTransform>();
        for (int i = 0; i < count; i++)
        {
            children.Add(UiScope.AddBox("Child " + i, parent, 0f, 0f, size, size));
        }
        return children;
    }

    /// <summary>
    /// Derives its cell size from the width the container already has, rather than from a fixed
    /// value. It needs a positive ConstraintCount, because the formula divides by it.
    /// </summary>
    private sealed class SquareCellsGrid : GridLayoutGroup
    {
        public override void CalculateLayoutInputHorizontal()
        {
            base.CalculateLayoutInputHorizontal();
            // Takes off the padding and the gaps between columns, then shares the rest: (240 - 10
            // - 20) / 3 gives 70. The result must be stored in this pass so that the later
            // placement uses it.
            float side = (RectTransform.Rect.Width - Padding.Horizontal - Spacing.X * (ConstraintCount - 1)) / ConstraintCount;
            CellSize = new Vector2(side, side);
        }
    }

    [Fact]
    public void Grid_with_fixed_columns_fills_rows_from_the_top_left()
    {
        RectTransform container = UiScope.AddBox("Grid", _canvas, 0f, 0f, 320f, 200f, image: false);
        GridLayoutGroup grid = container.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100f, 50f);
        grid.Spacing = new Vector2(10f, 5f);
        grid.Padding = RectPadding.All(5f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        List<RectTransform> cells = Children(container, 7);

        // A plain frame is enough to run the layout; no explicit rebuild is asked for here.
        _scope.Runtime.Frame();

        for (int i = 0; i < cells.Count; i++)
        {
            int column = i % 3;
            int row = i / 3;
            // A column step is 100 + 10 and a row step 50 + 5, counted down from the top edge.
            // Child 4 is in column 1 and row 1, so its corner is at x 115 and y 200 - 5 - 55 - 50
            // = 90.
            Assert.Equal((5f + 110f * column, 200f - 5f - 55f * row - 50f, 100f, 50f), Box(cells[i]));
        }
        Assert.Equal((3, 3), grid.GetCellCounts());
        // Seven cells in three columns need three rows: 3 * 50 + 2 * 5 + 10 gives 170. The width
        // is 3 * 100 + 2 * 10 + 10 = 330, more than the container's 320, so the preferred size is
        // not cut to what is available.
        Assert.Equal(170f, grid.PreferredHeight);
        Assert.Equal(330f, grid.PreferredWidth);
    }

    /// <summary>
    /// Four 50 pixel cells in two columns form a 100 x 100 block in a 200 x 300 container.
    /// Alignment places the block, while corner and axis only set the filling order inside it:
    /// TopLeft puts it at x 0, y 200, so starting at LowerRight gives (50, 200) first. Center moves
    /// the block to x 50, y 100.
    /// </summary>
    [Theory]
    // corner, axis, alignment, expected lower-left corners of the first three of four cells
    [InlineData(GridCorner.LowerRight, GridAxis.Horizontal, TextAlignment.TopLeft, 50f, 200f, 0f, 200f, 50f, 250f)]
    [InlineData(GridCorner.UpperLeft, GridAxis.Vertical, TextAlignment.TopLeft, 0f, 250f, 0f, 200f, 50f, 250f)]
    [InlineData(GridCorner.UpperLeft, GridAxis.Horizontal, TextAlignment.Center, 50f, 150f, 100f, 150f, 50f, 100f)]
    public void Grid_corner_axis_and_alignment_move_the_cells(GridCorner corner, GridAxis axis, TextAlignment alignment,
        float x0, float y0, float x1, float y1, float x2, float y2)
    {
        RectTransform container = UiScope.AddBox("Grid", _canvas, 0f, 0f, 200f, 300f, image: false);
        GridLayoutGroup grid = container.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(50f, 50f);
        grid.StartCorner = corner;
        grid.StartAxis = axis;
        grid.ChildAlignment = alignment;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        List<RectTransform> cells = Children(container, 4);

        LayoutRebuilder.Rebuild(_canvas.RectTransform);

        Assert.Equal((x0, y0, 50f, 50f), Box(cells[0]));
        Assert.Equal((x1, y1, 50f, 50f), Box(cells[1]));
        Assert.Equal((x2, y2, 50f, 50f), Box(cells[2]));
    }

    [Fact]
    public void Flexible_grid_takes_as_many_columns_as_fit_and_leaves_out_hidden_and_ignored_children()
    {
        RectTransform container = UiScope.AddBox("Grid", _canvas, 0f, 0f, 320f, 300f, image: false);
        GridLayoutGroup grid = container.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100f, 100f);
        // Three columns need 3 * 100 + 2 * 10 = 320, exactly the container's width, so an exact
        // fit must count as fitting.
        grid.Spacing = new Vector2(10f, 0f);
        List<RectTransform> cells = Children(container, 5);
        cells[1].SceneObject.SetActive(false);
        cells[2].SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;

        LayoutRebuilder.Rebuild(_canvas.RectTransform);

        // The hidden child 1 and the ignored child 2 take no cell, so children 0, 3 and 4 fill one
        // row. Child 2 keeps the place and size it was created with.
        Assert.Equal((0f, 200f, 100f, 100f), Box(cells[0]));
        Assert.Equal((110f, 200f, 100f, 100f), Box(cells[3]));
        Assert.Equal((220f, 200f, 100f, 100f), Box(cells[4]));
        Assert.Equal((0f, 0f, 10f, 10f), Box(cells[2]));
        Assert.Equal((3, 1), grid.GetCellCounts());
    }

    [Fact]
    public void A_subclass_can_size_the_cells_from_the_grids_own_rectangle()
    {
        RectTransform container = UiScope.AddBox("Grid", _canvas, 0f, 0f, 240f, 300f, image: false);
        SquareCellsGrid grid = container.SceneObject.AddComponent<SquareCellsGrid>();
        grid.Padding = RectPadding.All(5f);
        grid.Spacing = new Vector2(10f, 10f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        List<RectTransform> cells = Children(container, 4);

        LayoutRebuilder.Rebuild(_canvas.RectTransform);

        // With 70 pixel cells the step is 80: the third cell starts at 5 + 2 * 80 = 165, and the
        // second row at 300 - 5 - 70 - 80 = 145.
        Assert.Equal((5f, 225f, 70f, 70f), Box(cells[0]));
        Assert.Equal((165f, 225f, 70f, 70f), Box(cells[2]));
        Assert.Equal((5f, 145f, 70f, 70f), Box(cells[3]));
    }

    [Fact]
    public void Empty_grid_lays_out_nothing_and_asks_only_for_its_padding()
    {
        RectTransform container = UiScope.AddBox("Grid", _canvas, 0f, 0f, 200f, 200f, image: false);
        GridLayoutGroup grid = container.SceneObject.AddComponent<GridLayoutGroup>();
        grid.Padding = RectPadding.All(4f);
        grid.Constraint = GridConstraint.FixedRowCount;

        LayoutRebuilder.Rebuild(_canvas.RectTransform);

        Assert.Equal((0, 0), grid.GetCellCounts());
        // The minimum width is just the left and right padding, 4 + 4, with no negative gap for
        // the missing cells.
        Assert.Equal(8f, grid.MinWidth);
    }

    /// <summary>
    /// Padding and spacing leave 300 - 20 - 5 = 275 for the children. With control, the preferred
    /// 50 and 70 leave 155 spare, and expanding adds 77.5 to each, giving 127.5 and 147.5. Without
    /// control the children stay 40 wide; expanding then widens only their slots to 137.5, so the
    /// second starts at 10 + 137.5 + 5 = 152.5.
    /// </summary>
    [Theory]
    // control width, force expand width, expected x and width of the two children
    [InlineData(true, false, 10f, 50f, 65f, 70f)]
    [InlineData(true, true, 10f, 127.5f, 142.5f, 147.5f)]
    [InlineData(false, false, 10f, 40f, 55f, 40f)]
    [InlineData(false, true, 10f, 40f, 152.5f, 40f)]
    public void Row_places_children_by_their_preferred_sizes_and_shares_the_spare_width(bool control, bool expand,
        float x0, float w0, float x1, float w1)
    {
        RectTransform container = UiScope.AddBox("Row", _canvas, 0f, 0f, 300f, 100f, image: false);
        HorizontalLayoutGroup row = container.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Padding = RectPadding.All(10f);
        row.Spacing = 5f;
        row.ChildControlWidth = control;
        row.ChildForceExpandWidth = expand;
        row.ChildControlHeight = true;
        List<RectTransform> children = Children(container, 2, size: 40f);
        children[0].SceneObject.AddComponent<LayoutElement>().PreferredWidth = 50f;
        children[1].SceneObject.AddComponent<LayoutElement>().PreferredWidth = 70f;

        LayoutRebuilder.Rebuild(_canvas.RectTransform);

        Assert.Equal((x0, 10f, w0, 80f), Box(children[0]));
        Assert.Equal((x1, 10f, w1, 80f), Box(children[1]));
    }

    [Fact]
    public void Centred_row_of_fixed_children_sits_in_the_middle()
    {
        RectTransform container = UiScope.AddBox("Row", _canvas, 0f, 0f, 300f, 100f, image: false);
        HorizontalLayoutGroup row = container.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 20f;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        row.ChildAlignment = TextAlignment.Center;
        List<RectTransform> children = Children(container, 2, size: 40f);

        LayoutRebuilder.Rebuild(_canvas.RectTransform);

        // The row takes 40 + 20 + 40 = 100 of 300 pixels, leaving 100 on each side; vertically
        // (100 - 40) / 2 gives 30.
        Assert.Equal((100f, 30f, 40f, 40f), Box(children[0]));
        Assert.Equal((160f, 30f, 40f, 40f), Box(children[1]));
    }

    [Fact]
    public void Column_with_a_size_fitter_grows_to_its_images_each_frame()
    {
        using var tall = new Texture(10, 30, "tall");
        using var short_ = new Texture(10, 20, "short");
        RectTransform container = UiScope.AddBox("Column", _canvas, 0f, 0f, 100f, 10f, image: false);
        // The pivot at the top-left corner keeps the top edge at y 300, so the fitter makes the
        // column grow downwards.
        container.Pivot = new Vector2(0f, 1f);
        container.AnchoredPosition = new Vector2(0f, 300f);
        VerticalLayoutGroup column = container.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = new RectPadding(0f, 0f, 4f, 6f);
        column.Spacing = 2f;
        column.ChildControlHeight = true;
        column.ChildControlWidth = true;
        column.ChildForceExpandHeight = false;
        container.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        List<RectTransform> children = Children(container, 2);
        children[0].SceneObject.GetComponent<Image>()!.Sprite = Sprite.FromTexture(tall);
        children[1].SceneObject.GetComponent<Image>()!.Sprite = Sprite.FromTexture(short_);

        _scope.Runtime.Frame();

        // The height is top padding 4, images 30 and 20, spacing 2 and bottom padding 6, together
        // 62, so the lower edge is at 300 - 62 = 238.
        Assert.Equal((0f, 238f, 100f, 62f), Box(container));
        Assert.Equal((0f, 266f, 100f, 30f), Box(children[0]));
        Assert.Equal((0f, 244f, 100f, 20f), Box(children[1]));

        // Hiding a child removes both its height and the spacing beside it: 4 + 30 + 6 gives 40
        // after the next frame.
        children[1].SceneObject.SetActive(false);
        _scope.Runtime.Frame();
        Assert.Equal(40f, Box(container).H);
    }
}
