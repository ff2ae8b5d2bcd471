namespace Skulker.Content.Ui;

/// <summary>Makes the widgets that hold a value, and lists.</summary>
public static class Controls
{
    extension(Widget parent)
    {
        /// <summary>A clipped area that scrolls. Put the rows under <c>Content</c>, and bind <c>Scroll</c>.</summary>
        public (UiPanel Panel, ScrollView Scroll, Widget Content) List(float width, float height)
        {
            var panel = parent.Clip("List", width, height).Blocking();
            var content = panel.Group("Content");
            return (panel, panel.Add(new ScrollView { content = content.Transform, margin = 20 }), content);
        }

        /// <summary>The look of a switch in one state.</summary>
        public Widget SwitchLook(bool isOn)
        {
            var look = parent.Group(isOn ? "On" : "Off", 150, 80);
            look.Bar(150, 72, isOn ? UiColors.Green : UiColors.Indigo);
            look.Sprite("disc", 84).At(isOn ? 36 : -36, 0).Tinted(isOn ? Color.White : UiColors.Lavender);
            return look;
        }

        public Toggle Switch(float x, float y)
        {
            var body = parent.Group("Switch", 170, 100).At(x, y).Blocking();
            return body.Add(
                new Toggle { onLook = body.SwitchLook(true).SceneObject, offLook = body.SwitchLook(false).SceneObject }
            );
        }

        /// <summary>A box to type in. The field's <c>placeholder</c> is the label that is given back.</summary>
        public (InputField Field, UiLabel Placeholder) TextBox(float x, float y, float width)
        {
            var box = parent.Well(width, 112).Named("TextBox").At(x, y).Blocking();
            var placeholder = box.Label("", TextStyle.Quiet, width - 56).Faded(0.6f);
            var text = box.Label("", TextStyle.Heading, width - 56).Set(label => label.Markup = false);
            var caret = text.Sprite("pill", 6, 60).Pivoted(Pivots.Left).Tinted(UiColors.Gold);
            return (
                box.Add(
                    new InputField
                    {
                        label = text,
                        placeholder = placeholder,
                        caret = caret,
                    }
                ),
                placeholder
            );
        }
    }
}
