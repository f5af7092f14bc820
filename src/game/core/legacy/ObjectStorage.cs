using System.Reflection;
using System.Text;
using System.Text.Json;
using Ostrelle.Encrypt;
using Quobb.Engine;
using Quobb.Game;

namespace Ostrelle;

/// <summary>
/// A keyed store of records, one file each in a folder of the data folder, enciphered by default. A key is a bare
/// file name: one that would lead out of the folder is refused.
/// </summary>
public sealed class ObjectStorage
{
    public const string DefaultDir = "quobb_objects";

    private readonly string dir;
    private readonly DataPath dataPath;
    private readonly Enc enc;
    private bool isInitDir;

    public ObjectStorage(string dir, DataPath? dataPath = null)
    {
        this.dir = dir;
        this.dataPath = dataPath ?? PersistentDataPath.Instance;
        EncryptData = true;
        enc = new Enc(LegacyStoreOptions.Current.StorePassword, dir);
    }

    public bool EncryptData { get; set; }

    /// <summary>The store in the default folder of the current game.</summary>
    public static ObjectStorage Default =>
        App.Current.Instances.GetOrCreate(() => new ObjectStorage(DefaultDir, PersistentDataPath.Instance));

    public string Dir
    {
        get
        {
            InitDir();
            return dir;
        }
    }

    public string DataPath => dataPath.Path;

    private string FolderPath => Path.Combine(dataPath.Path, dir);

    public void InitDir()
    {
        if (isInitDir)
            return;
        Directory.CreateDirectory(FolderPath);
        isInitDir = true;
    }

    /// <summary>The file of the key in the store's folder; a key that is no plain file name is refused.</summary>
    public string GetPath(string key)
    {
        CheckKey(key);
        InitDir();
        return Path.Combine(FolderPath, key);
    }

    public void Save(string key, object record)
    {
        var path = GetPath(key);
        var json = LegacyJson.Instance.Write(record);
        File.WriteAllText(path, EncryptData ? enc.EncryptString(json, dir) : json);
    }

    /// <summary>
    /// Lays the stored members of the key over the record, the others keeping their values. Never fails outward:
    /// a missing file, a refused key or an unreadable text answers false and is logged.
    /// </summary>
    public bool Overwrite(string key, object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var log = App.Current.Log;
        string path;
        try
        {
            path = GetPath(key);
        }
        catch (ArgumentException refused)
        {
            log.Warning(refused.Message);
            return false;
        }
        if (!File.Exists(path))
        {
            log.Info($"Key:{key} not found");
            return false;
        }
        try
        {
            var text = File.ReadAllText(path);
            MapOnto(EncryptData ? enc.DecryptString(text) : text, record);
            return true;
        }
        catch (Exception error)
        {
            log.Warning($"Fail to parse json for key:{key}");
            log.Warning(error.ToString());
            return false;
        }
    }

    public bool Remove(string key)
    {
        var path = GetPath(key);
        if (!File.Exists(path))
            return false;
        File.Delete(path);
        return true;
    }

    public bool RemoveAll()
    {
        var folder = FolderPath;
        if (!Directory.Exists(folder))
            return false;
        App.Current.Log.Info("Remove all object in " + folder);
        Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        return true;
    }

    private static void CheckKey(string key)
    {
        if (string.IsNullOrWhiteSpace(key))
            throw new ArgumentException("A store key needs a name", nameof(key));
        if (key is "." or ".." || Path.IsPathRooted(key) || key.IndexOfAny(ForbiddenInKeys) >= 0)
            throw new ArgumentException(
                $"The store key '{key}' is not a plain file name: it would lead out of the store's folder",
                nameof(key)
            );
    }

    private static readonly char[] ForbiddenInKeys = [.. Path.GetInvalidFileNameChars(), '/', '\\'];

    /// <summary>Reads every stored member first and only then sets them, so a failure leaves the record as it was.</summary>
    private static void MapOnto(string json, object record)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The stored text is not a record");
        var options = LegacyJson.Instance.Options;
        var type = record.GetType();
        var values = new List<(MemberInfo Member, object? Value)>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (type.GetField(member.Name, BindingFlags.Public | BindingFlags.Instance) is { IsInitOnly: false } field)
                values.Add((field, member.Value.Deserialize(field.FieldType, options)));
            else if (
                type.GetProperty(member.Name, BindingFlags.Public | BindingFlags.Instance) is
                { CanWrite: true } property
            )
                values.Add((property, member.Value.Deserialize(property.PropertyType, options)));
        }
        foreach (var (member, value) in values)
            if (member is FieldInfo field)
                field.SetValue(record, value);
            else
                ((PropertyInfo)member).SetValue(record, value);
    }
}
