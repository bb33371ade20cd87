using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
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
                AppendInt(json, number);
                break;
            case bool flag:
                AppendBool(json, flag);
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

    static void AppendRecord(StringBuilder json, object record, Mark? mark) =>
        RecordWriters.GetOrAdd(record.GetType(), CompileWriter)(json, record, mark);

    /// <summary>Writes a record of one type: its fields are read without reflection, and numbers and texts are not boxed.</summary>
    delegate void RecordWriter(StringBuilder json, object record, Mark? mark);

    static readonly ConcurrentDictionary<Type, RecordWriter> RecordWriters = new();

    /// <summary>
    /// Makes ready the writers of a record type and of every record that it holds, on whatever thread calls it. Compiling
    /// them takes longer than the digest that first needs them, which at a start is the digest of the tables.
    /// </summary>
    public static void PrepareWriters(Type record)
    {
        HashSet<Type> seen = [];
        var pending = new Stack<Type>([record]);
        while (pending.TryPop(out var type))
        {
            if (!seen.Add(type))
            {
                continue;
            }

            RecordWriters.GetOrAdd(type, CompileWriter);
            foreach (var field in RecordFields.Of(type))
            {
                var held = field.FieldType.IsArray ? field.FieldType.GetElementType()!
                    : field.FieldType.IsGenericType && typeof(IList).IsAssignableFrom(field.FieldType) ? field.FieldType.GetGenericArguments()[0]
                    : field.FieldType;
                if (held.IsClass && held != typeof(string) && !typeof(IList).IsAssignableFrom(held))
                {
                    pending.Push(held);
                }
            }
        }
    }

    static RecordWriter CompileWriter(Type type)
    {
        ParameterExpression json = Expression.Parameter(typeof(StringBuilder)), record = Expression.Parameter(typeof(object)),
            mark = Expression.Parameter(typeof(Mark)), typed = Expression.Variable(type);
        Expression Call(string method, params Expression[] arguments) =>
            Expression.Call(typeof(CanonicalJson).GetMethod(method, BindingFlags.NonPublic | BindingFlags.Static, [.. arguments.Select(a => a.Type)])!, arguments);
        Expression Value(FieldInfo field)
        {
            var value = Expression.Field(typed, field);
            return field.FieldType == typeof(int) ? Call(nameof(AppendInt), json, value)
                : field.FieldType == typeof(double) ? Call(nameof(AppendDouble), json, value)
                : field.FieldType == typeof(bool) ? Call(nameof(AppendBool), json, value)
                : Call(nameof(Append), json, Expression.Convert(value, typeof(object)), mark);
        }

        var fields = RecordFields.Of(type);
        List<Expression> body = [Expression.Assign(typed, Expression.Convert(record, type)), Call(nameof(AppendRaw), json, Expression.Constant("{"))];
        for (var i = 0; i < fields.Length; i++)
        {
            body.Add(Call(nameof(AppendRaw), json, Expression.Constant($"{(i == 0 ? "" : ",")}\"{fields[i].Name}\":")));
            body.Add(Value(fields[i]));
        }

        body.Add(Call(nameof(AppendRaw), json, Expression.Constant("}")));
        return Expression.Lambda<RecordWriter>(Expression.Block([typed], body), json, record, mark).Compile();
    }

    static void AppendRaw(StringBuilder json, string text) => json.Append(text);

    static void AppendInt(StringBuilder json, int number) => json.Append(CultureInfo.InvariantCulture, $"{number}");

    static void AppendBool(StringBuilder json, bool flag) => json.Append(flag ? "true" : "false");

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

    /// <summary>The characters that a text holds as they are: printable ASCII but the quote and the backslash.</summary>
    static readonly SearchValues<char> Plain =
        SearchValues.Create([.. Enumerable.Range(' ', '~' - ' ' + 1).Select(c => (char)c).Where(c => c is not ('"' or '\\'))]);

    static void AppendText(StringBuilder json, string text)
    {
        json.Append('"');
        var rest = text.AsSpan();
        Span<char> code = stackalloc char[6];
        "\\u".CopyTo(code);
        while (rest.IndexOfAnyExcept(Plain) is var run and >= 0)
        {
            json.Append(rest[..run]);
            var c = rest[run];
            var escape = "\"\\\b\t\n\f\r".IndexOf(c);
            if (escape >= 0)
            {
                json.Append('\\').Append("\"\\btnfr"[escape]);
            }
            else
            {
                ((int)c).TryFormat(code[2..], out _, "X4", CultureInfo.InvariantCulture);
                json.Append(code);
            }

            rest = rest[(run + 1)..];
        }

        json.Append(rest).Append('"');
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
