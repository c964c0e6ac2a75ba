/*
 * Writes an item with its Uid and Id and adds the other fields only when they hold something.
 * Reading goes through the private Stored record, where a field left out comes back as 0 or null,
 * so both directions must change together when a field is added.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ozmo.Game.Data;

/// <summary>Leaves out what a fresh item lacks: the inventory is the largest record, and is written at every change.</summary>
public sealed class JsonConverter_EquipmentData : JsonConverter<EquipmentData>
{
    public override void Write(Utf8JsonWriter writer, EquipmentData item, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteString(nameof(item.Uid), item.Uid);
        writer.WriteNumber(nameof(item.Id), item.Id);
        WriteIfPositive(writer, nameof(item.Drb), item.Drb);
        WriteIfPositive(writer, nameof(item.RfCnt), item.RfCnt);
        WriteIfPositive(writer, nameof(item.TrLv), item.TrLv);
        if (item.Opt is { Count: > 0 })
        {
            writer.WriteStartArray(nameof(item.Opt));
            item.Opt.ForEach(writer.WriteNumberValue);
            writer.WriteEndArray();
        }
        writer.WriteEndObject();
    }

    public override EquipmentData Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Reading Stored instead of EquipmentData keeps this converter from calling itself. The
        // nullable Id tells a missing one, which is refused, from a stored 0.
        if (JsonSerializer.Deserialize<Stored>(ref reader, options) is not { Uid: { } uid, Id: { } id } stored)
            throw new JsonException("An item needs a Uid and an Id.");
        return new EquipmentData(uid, id) { Drb = stored.Drb, RfCnt = stored.RfCnt, TrLv = stored.TrLv, Opt = stored.Opt ?? [] };
    }

    /// <summary>
    /// A negative value is dropped as well, and reads back as 0.
    /// </summary>
    static void WriteIfPositive(Utf8JsonWriter writer, string name, int value)
    {
        if (value > 0)
            writer.WriteNumber(name, value);
    }

    sealed record Stored(string? Uid, int? Id, int Drb, int RfCnt, int TrLv, List<int>? Opt);
}
