namespace Mellowtail.Engine;

/// <summary>
/// Integers and texts kept by key between runs. A key holds one value, and asking for the other kind gives the fallback.
/// Changes reach the disk on <see cref="Save"/>. Main thread only.
/// </summary>
public sealed class Preferences
{
    private readonly PreferencesFile? m_file;
    private readonly Dictionary<string, object> m_values;
    private bool m_isChanged;

    /// <param name="file">Where they are kept, or null to keep them in memory.</param>
    public Preferences(string? file)
    {
        m_file = file == null ? null : new PreferencesFile(file);
        m_values = m_file?.Read() ?? [];
    }

    public bool HasKey(string key) => m_values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => m_values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => m_values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => m_isChanged |= m_values.Remove(key);

    public void DeleteAll()
    {
        m_isChanged |= m_values.Count > 0;
        m_values.Clear();
    }

    /// <summary>
    /// Writes any changes, atomically. It costs nothing when there are none and never throws, so it may be called every
    /// frame; changes that the disk refused are tried again by the next call.
    /// </summary>
    public void Save()
    {
        if (m_isChanged && m_file != null)
            m_isChanged = !m_file.TryWrite(m_values);
    }

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (m_values.GetValueOrDefault(key) is T current && current.Equals(value))
            return;

        m_values[key] = value;
        m_isChanged = true;
    }
}
