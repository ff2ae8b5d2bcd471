namespace Skulker.Content.Ui;

/// <summary>Chainable adjustments of a widget that was just made. Lengths are UI units, y up.</summary>
public static class Placing
{
    /// <summary>The share by which a spinning widget speeds up and slows down.</summary>
    private const float SpinSurge = 0.35f;

    /// <summary>One surge in about a second and a half.</summary>
    private const float SpinSurgePace = 3.5f;

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>From the parent's pivot, which is its centre unless changed.</summary>
        public T At(float x, float y)
        {
            widget.ClearAnchor();
            widget.Transform.LocalPosition = new Vector3(x, y, 0);
            return widget;
        }

        /// <summary>From a point of the parent, such as <see cref="Pivots.TopRight"/>, which it then follows.</summary>
        public T Pin(Vector2 point, float x = 0, float y = 0) => widget.Anchored(Anchor.Pin(point, new Vector2(x, y)));

        /// <summary>Fills the parent, less a margin, and keeps doing so.</summary>
        public T Fill(float margin = 0) => widget.Fill(margin, margin, margin, margin);

        /// <inheritdoc cref="Fill{T}(T, float)"/>
        public T Fill(float left, float top, float right, float bottom) =>
            widget.Anchored(Anchor.Stretch(left, -top, -right, bottom));

        /// <summary>As wide as the parent, with its pivot <paramref name="y"/> above a point such as <see cref="Pivots.Top"/>.</summary>
        public T Across(Vector2 point, float y = 0) =>
            widget.Anchored(
                new Anchor(point with { X = 0 }, point with { X = 1 }, new Vector2(0, y), new Vector2(0, y))
            );

        public T Anchored(Anchor anchor)
        {
            var parent = widget.Transform.Parent?.GetComponentInParent<Widget>(includeInactive: true);
            widget.SetAnchor(
                parent ?? throw new InvalidOperationException($"{widget} has no widget above it."),
                anchor
            );
            return widget;
        }

        public T Sized(float width, float height) => widget.Set(it => it.Size = new Vector2(width, height));

        /// <summary>Set it before placing the widget: <c>At</c> and <c>Pin</c> place the pivot.</summary>
        public T Pivoted(Vector2 pivot) => widget.Set(it => it.Pivot = pivot);

        public T Tinted(Color color) => widget.Set(it => it.Color = color);

        public T Faded(float alpha) => widget.Set(it => it.Alpha = alpha);

        public T AtDepth(int depth) => widget.Set(it => it.Depth = depth);

        public T Scaled(float scale) => widget.Set(it => it.Transform.LocalScale = new Vector3(scale));

        /// <summary>Anticlockwise, in degrees.</summary>
        public T Turned(float degrees) => widget.Set(it => it.Transform.LocalEulerAngles = new Vector3(0, 0, degrees));

        /// <summary>Animation tracks and messages find objects by name.</summary>
        public T Named(string name) => widget.Set(it => it.SceneObject.Name = name);

        public T Hidden() => widget.Set(it => it.SceneObject.SetActive(false));

        /// <summary>Gives it a hit area, so that nothing behind it can be touched.</summary>
        public T Blocking() => widget.Set(it => it.SceneObject.Add<HitArea>());

        /// <summary>Turns it anticlockwise, now a little faster and now a little slower.</summary>
        public T Spinning(float degreesPerSecond = -20) =>
            widget.Set(it =>
                it.SceneObject.Add(
                    new RotateAnimation
                    {
                        offset = degreesPerSecond / CoreContent.FrameRate,
                        amplitude = degreesPerSecond / CoreContent.FrameRate * SpinSurge,
                        speed = SpinSurgePace,
                        playOnAwake = true,
                    }
                )
            );

        public T Pulsing(float amount = 0.04f, float period = 1.2f, float phase = 0) =>
            widget.Set(it =>
                it.SceneObject.Add(
                    new IdlePulse
                    {
                        amount = amount,
                        period = period,
                        phase = phase,
                    }
                )
            );

        /// <summary>Floats up and down around where it is.</summary>
        public T Bobbing(float height = 10, float period = 2) =>
            widget.Set(it => it.SceneObject.Add(new IdleBob { height = height, period = period }));

        /// <summary>Any other adjustment, without breaking the chain.</summary>
        public T Set(Action<T> adjust)
        {
            adjust(widget);
            return widget;
        }
    }

    extension<T>(T graphic)
        where T : UiGraphic
    {
        public T Graded(Color top, Color bottom) =>
            graphic.Set(it => (it.ApplyGradient, it.GradientTop, it.GradientBottom) = (true, top, bottom));
    }

    extension(UiLabel label)
    {
        /// <summary>Moves text and pivot to one side of the box, such as <see cref="Pivots.Left"/>.</summary>
        public UiLabel Aligned(Vector2 side) => label.Set(it => it.Pivot = it.Alignment = side);

        /// <summary>Makes room for several lines and lets the text wrap.</summary>
        public UiLabel Lines(int count) =>
            label.Set(it => (it.Wraps, it.Height) = (true, Scalar.RoundToInt(count * it.FontSize * Font.LineHeight)));
    }

    /// <summary>Puts a component on the widget's object, and gives the component.</summary>
    public static T Add<T>(this Widget widget, T component)
        where T : Component => widget.SceneObject.Add(component);
}
