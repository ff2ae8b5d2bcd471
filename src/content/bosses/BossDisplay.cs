/*
 * Builds the model of a boss for display, with his figure in the middle and his elements floating
 * at his sides.
 */
namespace Skulker.Content.Bosses;

/// <summary>A boss as screens show him.</summary>
internal static class BossDisplay
{
    /// <summary>Every boss is brought to this height, so that one stage suits them all.</summary>
    private const float PrizeHeight = 3.2f;

    private const float ElementSize = 0.85f;
    private static readonly Vector3 ElementPlace = new(1.62f, 2.85f, 0.4f);

    /// <summary>The boss between the elements that he grants.</summary>
    public static Template Prize(BossSheet sheet) =>
        new(
            $"Model {sheet.Name}",
            root =>
            {
                var figure = root.AddChild("Figure", localEulerAngles: Vector3.Up * -12);
                // A boss 2.7 high is enlarged by 3.2 / 2.7, about 1.19, and one higher than 3.2 is
                // shrunk.
                figure.Transform.LocalScale = new Vector3(PrizeHeight / sheet.Height);
                sheet.Look.Build(figure, detail: Detail.CloseUp);
                // The first element goes to x = 1.62 and the second to -1.62. A third would land
                // on the second.
                foreach (var (i, element) in sheet.Elements.Index())
                    AddElement(root, element, side: i == 0 ? 1 : -1);
            }
        );

    private static void AddElement(SceneObject root, ElementsNames element, int side)
    {
        var place = root.AddChild($"{element}", ElementPlace with { X = ElementPlace.X * side }, Vector3.Up * 180);
        place.Transform.LocalScale = new Vector3(ElementSize);
        var model = place.AddModel("Model", ElementModels.Of(element), material: Material.Inked).Transform;
        // The last key repeats the first, so the loop has no jump. The side turns the movement
        // round, so one element rises while the other sinks.
        place.Animate(
            new Clip("Float", 2.4f)
                .Move(model, (0, 0), (1.2f, 0, 0.16f * side, 0), (2.4f, 0))
                .Turn(model, (0, 0, -18, 0), (1.2f, 0, 18, 0), (2.4f, 0, -18, 0))
                .Loop()
        );
    }
}
