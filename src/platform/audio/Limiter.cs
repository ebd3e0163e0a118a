namespace Tumblewick.Platform;

/// <summary>Keeps the mix under -3 dB. It holds one block back, so that the gain is already down when a peak arrives.</summary>
internal sealed class Limiter(int blockSize)
{
    private const float Ceiling = 0.68f;
    private const float RecoveryPerBlock = 1.02f;

    private readonly float[] _held = new float[blockSize];
    private float _heldPeak;
    private float _gain = 1f;

    /// <summary>Takes a block and replaces it with the one before, limited.</summary>
    public void Process(Span<float> block)
    {
        var peak = Waveform.Peak(block);
        var safeGain = Ceiling / MathF.Max(Ceiling, MathF.Max(peak, _heldPeak));
        var endGain = MathF.Min(safeGain, _gain * RecoveryPerBlock);
        for (var i = 0; i < _held.Length; i++)
        {
            var gain = float.Lerp(_gain, endGain, (i + 1f) / _held.Length);
            (block[i], _held[i]) = (_held[i] * gain, block[i]);
        }

        _gain = endGain;
        _heldPeak = peak;
    }
}
