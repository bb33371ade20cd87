using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Cloudroad.Game;

/// <summary>
/// The JSON of the data file and the save. Their digests are taken over the text written here, so it is exact:
/// every public field in declaration order, no white space, and nothing but printable ASCII.
/// </summary>
public static class CanonicalJson
{
    static readonly JsonSerializerOptions ReadOptions = new() { IncludeFields = true, Converters = { new TextReader() } };

    /// <summary>Reads any JSON that fits the record: keys in any order, missing ones left at their defaults.</summary>
    /// <exception cref="JsonException">The text does not fit.</exception>
    public static T Read<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, ReadOptions) is { } record && RecordFields.IsComplete(record)
            ? record
            : throw new JsonException($"A list, row or record of the {typeof(T).Name} is null.");

    public static string Write(object? record)
    {
        var json = new StringBuilder();
        Append(json, record, null);
        return json.ToString();
    }

    /// <summary>
    /// The record's text with its digest in its stamp, and that digest, which is taken over the text with the stamp empty;
    /// the stamp is left empty again. The two texts differ only in the stamp's own, so the record is written once.
    /// </summary>
    /// <param name="stamp">The record's digest field, which the record holds once.</param>
    public static string WriteStamped(object record, Md5 stamp, out string digest)
    {
        stamp.md5 = null;
        var json = new StringBuilder();
        var mark = new Mark(stamp);
        Append(json, record, mark);
        if (mark.At < 0)
        {
            throw new ArgumentException("The record does not hold its stamp.", nameof(stamp));
        }

        var unstamped = json.ToString();
        var empty = Write(stamp);
        digest = Md5Text.Of(unstamped);
        stamp.md5 = digest;
        var stamped = Write(stamp);
        stamp.md5 = null;
        return string.Concat(unstamped.AsSpan(0, mark.At), stamped, unstamped.AsSpan(mark.At + empty.Length));
    }

    /// <summary>The lower-case hexadecimal MD5 of the record's canonical text.</summary>
    public static string Digest(object record) => Md5Text.Of(Write(record));

    /// <summary>Where in the text one object of the record begins; -1 until it is written.</summary>
    sealed class Mark(object of)
    {
        public readonly object Of = of;
        public int At = -1;
    }

    static void Append(StringBuilder json, object? value, Mark? mark)
    {
        switch (value)
        {
            case null:
                json.Append("null");
                break;
            case string text:
                AppendText(json, text);
                break;
            case int number:
                json.Append(CultureInfo.InvariantCulture, $"{number}");
                break;
            case bool flag:
                json.Append(flag ? "true" : "false");
                break;
            case double number:
                AppendDouble(json, number);
                break;
            case IList list:
                AppendList(json, list, mark);
                break;
            default:
                if (mark is { At: < 0 } && ReferenceEquals(mark.Of, value))
                {
                    mark.At = json.Length;
                }

                AppendRecord(json, value, mark);
                break;
        }
    }

    static void AppendRecord(StringBuilder json, object record, Mark? mark)
    {
        var fields = RecordFields.Of(record.GetType());
        json.Append('{');
        for (var i = 0; i < fields.Length; i++)
        {
            json.Append(i == 0 ? "\"" : ",\"").Append(fields[i].Name).Append("\":");
            Append(json, fields[i].GetValue(record), mark);
        }
        json.Append('}');
    }

    static void AppendList(StringBuilder json, IList list, Mark? mark)
    {
        json.Append('[');
        for (var i = 0; i < list.Count; i++)
        {
            if (i > 0)
            {
                json.Append(',');
            }

            Append(json, list[i], mark);
        }
        json.Append(']');
    }

    static void AppendDouble(StringBuilder json, double number)
    {
        if (!double.IsFinite(number))
        {
            throw new JsonException($"{number} has no JSON form, so the file could not be read again.");
        }

        var text = number.ToString("G15", CultureInfo.InvariantCulture);
        json.Append(text).Append(text.AsSpan().ContainsAny('.', 'E') ? "" : ".0");
    }

    static void AppendText(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var c in text)
        {
            var escape = "\"\\\b\t\n\f\r".IndexOf(c);
            if (escape >= 0)
            {
                json.Append('\\').Append("\"\\btnfr"[escape]);
            }
            else if (c is >= ' ' and <= '~')
            {
                json.Append(c);
            }
            else
            {
                json.Append($"\\u{(int)c:X4}");
            }
        }
        json.Append('"');
    }

    /// <summary>
    /// The library refuses half a surrogate pair, which a name cut to length can end in; that must not cost a save.
    /// </summary>
    sealed class TextReader : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.ValueIsEscaped ? Regex.Unescape(Encoding.UTF8.GetString(reader.ValueSpan)) : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
