namespace Tumblewick.Content;

/// <summary>The coins that fly from the piggy bank to the gold counter. Its points are design pixels from the middle of the screen.</summary>
internal static class ChipShower
{
    private static readonly Template Chip = new("HarvestChip", chip =>
    {
        chip.Tag = "HarvestPigGold";
        chip.Image("Coin", "icons/coin");
    });

    public static Node AddTo(Node scene, int order)
    {
        var canvas = scene.ScreenCanvas("ChipShower", DrawOrder.Interface, order).Node;
        canvas.Add(new ChipConvergeAnimation
        {
            ChipTemplate = Chip,
            _layer = "Default",
            startScale = new(0.9f, 1.1f),
            endScale = new(0.5f, 0.6f),
            rotationSpeed = new(3f, 8f),
            _explodeCurve = Ease.OutCubic,
            explodeDirection = new Vector3(0f, 60f, 0f),
            explodeDistance = new(120f, 260f),
            explodeSpeed = new(500f, 800f),
            _convergeCurve = Ease.InQuad,
            convergeDelay = 0.25f,
            convergeSpeed = new(1100f, 1600f),
        });
        return canvas;
    }
}
