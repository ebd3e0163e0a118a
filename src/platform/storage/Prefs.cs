using System.Globalization;

namespace Tumblewick.Platform;

/// <summary>The player's saved state: a flat store of numbers and strings by key. Reads see unsaved writes.</summary>
public static class Prefs
{
    private static readonly HashSet<string> ReportedKeys = [];
    private static Dictionary<string, object> _values = [];
    private static PrefsFile? _file;
    private static bool _hasChanges;

    /// <summary>Whether a value is stored under the key, of any type.</summary>
    public static bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The number under the key, or the fallback; a stored text is read as a number if it can be, and reported once.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        GetNumber(key) is { } number ? (int)Math.Clamp(number, int.MinValue, int.MaxValue) : fallback;

    /// <summary>The number under the key, or the fallback; a stored text is read as a number if it can be, and reported once.</summary>
    public static float GetFloat(string key, float fallback = 0f) => GetNumber(key) is { } number ? (float)number : fallback;

    /// <summary>The text under the key, or the fallback; a stored number is given as text, and reported once.</summary>
    public static string GetString(string key, string fallback = "")
    {
        if (!_values.TryGetValue(key, out var value) || value is string)
        {
            return value as string ?? fallback;
        }

        ReportWrongType(key, "a text");
        return value is double number ? number.ToString(CultureInfo.InvariantCulture) : fallback;
    }

    /// <summary>Stores a whole number; it reaches the disk at the next <see cref="Save"/>.</summary>
    public static void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>JSON has no form for infinities and NaN, so they are stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0.0);

    /// <summary>Stores a text; it reaches the disk at the next <see cref="Save"/>.</summary>
    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Forgets the key; the disk forgets it at the next <see cref="Save"/>.</summary>
    public static void DeleteKey(string key) => _hasChanges |= _values.Remove(key);

    /// <summary>Forgets every key, as a reset of progress does; the disk follows at the next <see cref="Save"/>.</summary>
    public static void DeleteAll()
    {
        _values.Clear();
        _hasChanges = true;
    }

    /// <summary>Has the present state written in the background, all of it or none. Pausing and quitting save too.</summary>
    public static void Save()
    {
        if (_hasChanges)
        {
            _hasChanges = false;
            _file?.WriteLater(new Dictionary<string, object>(_values));
        }
    }

    internal static void Open(PrefsFile file)
    {
        _file = file;
        _values = file.Read();
    }

    internal static void Close()
    {
        Save();
        _file?.Dispose();
        _file = null;
    }

    private static double? GetNumber(string key)
    {
        if (!_values.TryGetValue(key, out var value) || value is double)
        {
            return value as double?;
        }

        ReportWrongType(key, "a number");
        return double.TryParse(value as string, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number) ? number : null;
    }

    private static void Set(string key, object value)
    {
        _hasChanges |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private static void ReportWrongType(string key, string expected)
    {
        if (ReportedKeys.Add(key))
        {
            Log.Warn($"The saved value \"{key}\" should be {expected}; it is converted if it can be, and otherwise its default is used.");
        }
    }
}
