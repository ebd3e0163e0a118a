namespace Tumblewick;

/// <summary>Shows an amount of gold on its node's label, smaller the more digits it has.</summary>
public sealed class FntFontAdaption : Component
{
    public float _thousandScale { get; set; }
    public required float _tenThousandScale { get; init; }
    public required float _oneHundredThousandScale { get; init; }
    public float _millionScale { get; set; }
    public float _tenMillionScale { get; set; }

    /// <summary>Writes a million and more in thousands, with a "K".</summary>
    public bool _isUseK { get; set; }

    /// <summary>Shows an amount; 0 stands for the one that the label already holds.</summary>
    public void AdaptionFnt(int textVal)
    {
        var label = Node.Require<Label>();
        if (textVal == 0 && !int.TryParse(label.Text.Replace(",", ""), out textVal))
        {
            return;
        }

        Node.LocalScale = new Vector3(ScaleFor(textVal));
        label.Text = _isUseK && textVal >= 1_000_000 ? $"{textVal / 1000m}K" : $"{textVal:N0}";
    }

    public float GetFntScale() => Node.LocalScale.X;

    /// <summary>A scale that was left at 0 falls back on the one for fewer digits.</summary>
    private float ScaleFor(int amount) => amount switch
    {
        >= 10_000_000 when _tenMillionScale != 0f => _tenMillionScale,
        >= 1_000_000 when _millionScale != 0f => _millionScale,
        >= 100_000 => _oneHundredThousandScale,
        >= 10_000 => _tenThousandScale,
        _ => _thousandScale != 0f ? _thousandScale : 1f,
    };
}
