namespace Duskward.Engine.Widgets;

/// <summary>Chainable settings, so that the code of a page nests as its screen does.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Gives it the name by which paths find it.</summary>
        public T Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        public T With(params ReadOnlySpan<Widget> children)
        {
            foreach (var child in children)
                widget.AddChild(child);
            return widget;
        }

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float? width)
        {
            widget.Width = width;
            return widget;
        }

        public T Tall(float? height)
        {
            widget.Height = height;
            return widget;
        }

        /// <summary>Takes a share of the spare room in a row or column.</summary>
        public T Grow(float share = 1)
        {
            widget.Share = share;
            return widget;
        }

        /// <summary>Chooses where it sits in the room that its parent gives it.</summary>
        public T Aligned(Anchor anchor)
        {
            widget.Anchor = anchor;
            return widget;
        }

        /// <summary>
        /// Floats it at an anchor of its parent. <paramref name="x"/> and <paramref name="y"/> go inwards from the
        /// anchored edges (from both, when stretched); from a centre they go right and up.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var (left, right) = anchor.X == Align.Center ? (x, -x) : (x, x);
            var (top, bottom) = anchor.Y == Align.Center ? (-y, y) : (y, y);
            widget.Floats = true;
            return widget.Aligned(anchor).Margined(left, top, right, bottom);
        }

        public T Padded(float all) => widget.Padded(all, all);

        public T Padded(float horizontal, float vertical) => widget.Padded(horizontal, vertical, horizontal, vertical);

        public T Padded(float left, float top, float right, float bottom)
        {
            widget.Padding = new(left, top, right, bottom);
            return widget;
        }

        public T Margined(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            widget.Margin = new(left, top, right, bottom);
            return widget;
        }

        public T Skinned(Skin? skin)
        {
            widget.Skin = skin;
            return widget;
        }

        /// <summary>Keeps the pointer from what lies behind it.</summary>
        public T Solid()
        {
            widget.BlocksPointer = true;
            return widget;
        }

        /// <summary>Lets the pointer pass through it and its children.</summary>
        public T Untouchable()
        {
            widget.IgnoresPointer = true;
            return widget;
        }

        /// <summary>Starts it switched off; set <c>Active</c> to bring it in.</summary>
        public T Inactive()
        {
            widget.Active = false;
            return widget;
        }
    }
}
