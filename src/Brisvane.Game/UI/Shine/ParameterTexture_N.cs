namespace Brisvane.Game.UI;

/// <summary>An effect's parameters, a byte each, in rows of whole RGBA texels. The last row is the one in use.</summary>
public sealed class ParameterTexture_N
{
    private readonly byte[] _data;

    public ParameterTexture_N(int channels, int instanceLimit)
    {
        _channels = (channels - 1) / 4 * 4 + 4;
        _data = new byte[_channels * instanceLimit];
    }

    public int _channels { get; }

    public void SetData(int channelId, byte value)
    {
        if (_data.Length > 0)
            _data[_data.Length - _channels + channelId] = value;
    }

    public void SetData(int channelId, float value) => SetData(channelId, (byte)(Math.Clamp(value, 0, 1) * byte.MaxValue));

    /// <summary>A channel as a number from 0 to 1.</summary>
    public float GetData(int channelId) => _data[_data.Length - _channels + channelId] / (float)byte.MaxValue;
}
