using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ozmo.Game.Data;

/// <summary>The text form of the records, on this device and on the server: compact JSON, in field order.</summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseNullCollections } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <exception cref="JsonException">The text is no such record.</exception>
    public static T Read<T>(string json) => (T)Read(json, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException("The record is null.");

    /// <summary>The record, or null when the text is no such record.</summary>
    public static T? TryRead<T>(string? json) where T : class
    {
        try
        {
            return json == null ? null : Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A null list would load quietly and break the game much later.
    static void RefuseNullCollections(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is { Set: { } set, IsSetNullable: false } && member.PropertyType != typeof(string))
                member.Set = (record, value) => set(record, value ?? throw new JsonException($"{member.Name} is null."));
        }
    }
}
