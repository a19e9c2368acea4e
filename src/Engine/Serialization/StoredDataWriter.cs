/*
 * Turns an object graph into JSON on a Utf8JsonWriter. WriteRoot passes the top value to Write,
 * which picks one form for each value: null, reference, scalar, component shape, list, dictionary
 * or plain object. Lists, dictionaries and objects call Write again for what they hold, so the
 * output nests as the data does. Two pieces of state follow that recursion: the objects now being
 * written, which stops cycles, and the path to the current value, which the cycle error reports.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Reflection;
using System.Text.Json;
using Engine.Logging;
using Engine.Objects;

namespace Engine.Serialization;

/// <summary>Writes objects as JSON objects of their stored fields (see <see cref="AssetSerializer"/>).</summary>
internal sealed class StoredDataWriter
{
    /// <summary>The key of the type name of a value whose type differs from the declared one.</summary>
    public const string TypeKey = "$type";
    /// <summary>The key of a reference to another asset.</summary>
    public const string ReferenceKey = "$ref";
    /// <summary>The key of a platform object's name.</summary>
    public const string NameKey = "name";

    private readonly Utf8JsonWriter _writer;
    private readonly SerializerOptions _options;
    /// <summary>
    /// Holds only the objects on the current branch, compared by identity, so two equal but
    /// distinct objects are not taken for a cycle.
    /// </summary>
    private readonly HashSet<object> _open = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> _path = new();

    public StoredDataWriter(Utf8JsonWriter writer, SerializerOptions options)
    {
        _writer = writer;
        _options = options;
    }

    /// <summary>Writes the top value: an object is written by its fields even when it would be a reference inside another.</summary>
    public void WriteRoot(object? value, Type declaredType)
    {
        if (value is null)
        {
            WriteNull(declaredType);
            return;
        }
        Write(value, declaredType, isRoot: true);
    }

    private void Write(object? value, Type declaredType, bool isRoot = false)
    {
        if (value is null)
        {
            WriteNull(declaredType);
            return;
        }
        Type type = value.GetType();
        // Without the root exception, an asset being saved would come out as a mere reference.
        // Nested calls leave isRoot false.
        if (!isRoot && _options.References.IsReference(type))
        {
            WriteReference(value);
            return;
        }
        if (JsonScalars.TryWrite(_writer, value))
        {
            return;
        }
        if (ComponentShape.Of(type) is { } shape)
        {
            shape.Write(_writer, value);
            return;
        }
        // Hooked classes skip the list and dictionary forms even when they derive from one,
        // because only WriteObject calls OnBeforeStore.
        if (value is not ISerializationHooks)
        {
            if (StoredTypes.ListElement(type) is { } elementType)
            {
                WriteList((IList)value, elementType);
                return;
            }
            // A dictionary with other key types, such as float, fails this test and is written by
            // its stored fields.
            if (StoredTypes.IsDictionary(type, out _, out Type valueType))
            {
                WriteDictionary((IDictionary)value, valueType);
                return;
            }
        }
        WriteObject(value, type, declaredType);
    }

    /// <summary>
    /// With no value to inspect, the declared type decides: under NullAsEmpty a null string becomes
    /// "" and a null int[] becomes [], while a null dictionary stays null.
    /// </summary>
    private void WriteNull(Type declaredType)
    {
        if (_options.NullAsEmpty && declaredType == typeof(string))
        {
            _writer.WriteStringValue(string.Empty);
        }
        else if (_options.NullAsEmpty && StoredTypes.ListElement(declaredType) is not null)
        {
            _writer.WriteStartArray();
            _writer.WriteEndArray();
        }
        else
        {
            _writer.WriteNullValue();
        }
    }

    private void WriteReference(object value)
    {
        string? path = _options.References.PathOf(value);
        if (path is null)
        {
            _writer.WriteNullValue();
            return;
        }
        _writer.WriteStartObject();
        _writer.WriteString(ReferenceKey, path);
        _writer.WriteEndObject();
    }

    private void WriteList(IList list, Type elementType)
    {
        _writer.WriteStartArray();
        for (int i = 0; i < list.Count; i++)
        {
            _path.Add("[" + i + "]");
            Write(list[i], elementType);
            _path.RemoveAt(_path.Count - 1);
        }
        _writer.WriteEndArray();
    }

    private void WriteDictionary(IDictionary dictionary, Type valueType)
    {
        _writer.WriteStartObject();
        foreach (DictionaryEntry entry in dictionary)
        {
            // Enums are IFormattable too, so they are excluded here to be keyed by ToString, which
            // gives the member name.
            string key = entry.Key is IFormattable number && !entry.Key.GetType().IsEnum
                ? JsonScalars.Invariant(number)
                : entry.Key.ToString() ?? string.Empty;
            _writer.WritePropertyName(key);
            _path.Add("[" + key + "]");
            Write(entry.Value, valueType);
            _path.RemoveAt(_path.Count - 1);
        }
        _writer.WriteEndObject();
    }

    private void WriteObject(object value, Type type, Type declaredType)
    {
        // If A holds B and B points back to A, the second visit to A ends here. The property name
        // is already out, so a value must still follow.
        if (!_open.Add(value))
        {
            Log.Error($"[Serializer] '{_options.Source}', field '{StoredDataPath.Format(_path)}': the object refers back to itself; null was written.");
            _writer.WriteNullValue();
            return;
        }
        (value as ISerializationHooks)?.OnBeforeStore();
        _writer.WriteStartObject();
        // A Circle in a field declared as Shape gets the type key; in a field declared as Circle
        // it does not.
        if (type != declaredType)
        {
            _writer.WriteString(TypeKey, type.FullName);
        }
        // A stored field called "name" takes precedence, which avoids a duplicate key.
        if (value is PlatformObject platformObject && StoredFields.Find(type, NameKey) is null)
        {
            _writer.WriteString(NameKey, platformObject.Name);
        }
        foreach (FieldInfo field in StoredFields.Of(type))
        {
            string name = StoredFields.NameOf(field);
            // StoredFields.Of also lists base fields hidden by a derived one, while Find returns
            // the derived field, so each name is written once.
            if (StoredTypes.IsSkipped(field.FieldType) || StoredFields.Find(type, name) != field)
            {
                continue;
            }
            _writer.WritePropertyName(name);
            _path.Add(name);
            Write(field.GetValue(value), field.FieldType);
            _path.RemoveAt(_path.Count - 1);
        }
        _writer.WriteEndObject();
        // Lets a sibling field that shares this object write it again in full.
        _open.Remove(value);
    }
}
