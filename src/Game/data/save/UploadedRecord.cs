using System.Reflection;
using System.Text.Json;

namespace Ozmo.Game.Data;

/// <summary>Marks a property of <see cref="UserDataManager"/> as a record that the server keeps a copy of.</summary>
[AttributeUsage(AttributeTargets.Property)]
sealed class UploadedAttribute : Attribute;

/// <summary>One of the uploaded records, for the code that treats them all alike.</summary>
sealed class UploadedRecord(PropertyInfo property)
{
    /// <summary>By key, in declaration order.</summary>
    public static OrderedDictionary<string, UploadedRecord> All { get; } = new(typeof(UserDataManager).GetProperties()
        .Where(property => property.IsDefined(typeof(UploadedAttribute)))
        .OrderBy(property => property.MetadataToken)
        .Select(property => KeyValuePair.Create(property.Name, new UploadedRecord(property))));

    public object New() => Activator.CreateInstance(property.PropertyType)!;

    public object Get(UserDataManager user) => property.GetValue(user)!;

    public void Set(UserDataManager user, object record) => property.SetValue(user, record);

    /// <summary>The record, or null when the text does not parse, its setter would refuse it, or it holds what cannot be.</summary>
    public object? TryRead(string json)
    {
        try
        {
            var record = RecordJson.Read(json, property.PropertyType);
            _ = RecordIndex.Of(record);
            RecordBounds.Check(record);
            return record;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or FormatException)
        {
            return null;
        }
    }
}
