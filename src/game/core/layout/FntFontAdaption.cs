namespace Tumblewick;

/// <summary>Shows an amount of gold on its node's label, smaller the more digits it has.</summary>
public sealed partial class FntFontAdaption : Component
{
    public float _thousandScale { get; set; }
    public required float _tenThousandScale { get; init; }
    public required float _oneHundredThousandScale { get; init; }
    public float _millionScale { get; set; }
    public float _tenMillionScale { get; set; }

    /// <summary>Writes a million and more in thousands, with a "K".</summary>
    public bool _isUseK { get; set; }
}
