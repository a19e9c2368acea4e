/*
 * Builds objects from parsed JSON, or fills existing ones, by walking the data and the declared
 * types together. TryReadRoot and Populate are the entries; TryRead picks a branch by type, and
 * ReadFields, the list and the dictionary readers call it again for each nested value. Every step
 * down pushes a segment on the shared path and pops it afterwards, which is how Problem knows
 * where it is. In lenient mode Problem logs and returns false, so the caller skips that value and
 * reading goes on; in strict mode it throws and ends the whole read. Once an object's fields are
 * read, its load hook runs.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Reflection;
using System.Text.Json;
using Engine.Logging;
using Engine.Objects;

namespace Engine.Serialization;

/// <summary>
/// Reads JSON into objects by their stored fields (see <see cref="AssetSerializer"/>). Each problem is
/// reported once with the field's path; the field keeps its value, or the strict mode throws.
/// </summary>
internal sealed class StoredDataReader
{
    /// <summary>
    /// OnAfterLoad takes no arguments, so code running inside a hook finds its reader through this
    /// field. It is kept per thread so that loads on different threads do not see each other's
    /// location.
    /// </summary>
    [ThreadStatic] private static StoredDataReader? t_runningLoadHook;

    private readonly SerializerOptions _options;
    /// <summary>
    /// Segments from the root to the value being read, field names and bracketed keys or indexes;
    /// empty at the root. Each Add needs its RemoveAt, or later problems would name the wrong
    /// field.
    /// </summary>
    private readonly List<string> _path = new();

    /// <summary>Where the object whose load hook runs now is read from, as problem lines give it; null outside a load hook.</summary>
    public static string? LoadHookLocation => t_runningLoadHook?.Location();

    public StoredDataReader(SerializerOptions options) => _options = options;

    /// <summary>Number of problems met so far.</summary>
    public int ProblemCount { get; private set; }

    /// <summary>Reads a whole value of <paramref name="type"/>; false after a problem line.</summary>
    public bool TryReadRoot(JsonElement element, Type type, out object? value) =>
        TryRead(element, type, existing: null, out value, isRoot: true);

    /// <summary>Reads the fields of <paramref name="target"/> from a JSON object.</summary>
    public bool Populate(JsonElement element, object target)
    {
        Type type = target.GetType();
        if (element.ValueKind != JsonValueKind.Object)
        {
            return Problem("expected an object, found " + JsonScalars.Describe(element));
        }
        // An existing object can't change its type, so data naming a subclass of the target's type
        // is refused before any field is touched.
        if (element.TryGetProperty(StoredDataWriter.TypeKey, out JsonElement typeName)
            && ResolveType(typeName, type) is { } named && named != type)
        {
            return Problem($"the data is a {named.FullName}, not a {type.FullName}");
        }
        ReadFields(element, target, type);
        // True says that the fields were gone through, not that each was good; problems in single
        // fields show in ProblemCount.
        return true;
    }

    /// <summary>Reports a problem at the current path: one error line, or an exception in strict mode.</summary>
    public bool Problem(string reason)
    {
        // Counted before the strict exception, so the count is right in both modes.
        ProblemCount++;
        string where = Location();
        if (_options.Strict)
        {
            throw new JsonException($"Bad data in {where}: {reason}.");
        }
        // At the root there is no field that could keep a default, so that sentence is left out.
        Log.Error(_path.Count == 0
            ? $"[Serializer] Bad data in {where}: {reason}."
            : $"[Serializer] Bad data in {where}: {reason}. The field keeps its default.");
        // Returning false lets a reader report and fail in one statement.
        return false;
    }

    /// <summary>
    /// The order of the tests decides how a value is read. The existing value serves only component
    /// shapes and objects; lists and dictionaries are built anew. The out value counts only when
    /// the result is true.
    /// </summary>
    private bool TryRead(JsonElement element, Type type, object? existing, out object? value, bool isRoot = false)
    {
        value = null;
        // A boxed nullable is either null or its plain underlying value, so the existing value
        // still fits after the type is unwrapped.
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            if (element.ValueKind == JsonValueKind.Null)
            {
                return true;
            }
            type = underlying;
        }
        // Nulls go first, so a field of a reference type can be cleared without meeting the "$ref"
        // checks below.
        if (element.ValueKind == JsonValueKind.Null)
        {
            return ReadNull(type, out value);
        }
        // The form of the data decides here: a field of any class type may hold a "$ref". The root
        // is exempt because it is the data itself, even when its type is otherwise stored as a
        // reference.
        if (!isRoot && !type.IsValueType && IsReferenceElement(element, out string? referencePath))
        {
            return TryResolve(referencePath, type, out value);
        }
        if (!isRoot && _options.References.IsReference(type))
        {
            return Problem("expected a reference {\"$ref\": path} or null, found " + JsonScalars.Describe(element));
        }
        if (JsonScalars.IsScalar(type))
        {
            if (JsonScalars.TryRead(element, type, out value, out string? error))
            {
                return true;
            }
            return Problem(error!);
        }
        if (ComponentShape.Of(type) is { } shape)
        {
            // Components missing from the JSON come from the existing value: a Vector2 of (1, 2)
            // read from {"y": 5} becomes (1, 5). A list item has no existing value and would give
            // (0, 5).
            if (shape.TryRead(element, existing ?? Activator.CreateInstance(type)!, out value, out string? error))
            {
                return true;
            }
            return Problem(error!);
        }
        // Without this test a list with hooks would be expected as an array and its load hook
        // would not run.
        if (!typeof(ISerializationHooks).IsAssignableFrom(type))
        {
            if (StoredTypes.ListElement(type) is { } elementType)
            {
                return TryReadList(element, type, elementType, out value);
            }
            if (StoredTypes.IsDictionary(type, out Type keyType, out Type valueType))
            {
                return TryReadDictionary(element, type, keyType, valueType, out value);
            }
        }
        return TryReadObject(element, type, existing, out value);
    }

    private bool ReadNull(Type type, out object? value)
    {
        value = null;
        // Nullable types were unwrapped in TryRead, so a value type seen here can't hold null.
        if (type.IsValueType)
        {
            return Problem($"null is not a {StoredTypes.NameOf(type)}");
        }
        if (_options.NullAsEmpty && type == typeof(string))
        {
            value = string.Empty;
        }
        else if (_options.NullAsEmpty && StoredTypes.ListElement(type) is { } elementType)
        {
            // An array type has no constructor that Create could call, so its empty form is made
            // directly.
            value = type.IsArray ? Array.CreateInstance(elementType, 0) : Create(type);
        }
        return true;
    }

    /// <summary>
    /// True as soon as the key is present, even when its value is not a text; the path is then null
    /// and TryResolve reports it, so the object is not read as inline fields.
    /// </summary>
    private static bool IsReferenceElement(JsonElement element, out string? path)
    {
        path = null;
        if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty(StoredDataWriter.ReferenceKey, out JsonElement target))
        {
            return false;
        }
        path = target.ValueKind == JsonValueKind.String ? target.GetString() : null;
        return true;
    }

    private bool TryResolve(string? path, Type type, out object? value)
    {
        value = null;
        if (string.IsNullOrWhiteSpace(path))
        {
            return Problem("\"$ref\" must be a resource path");
        }
        value = _options.References.Resolve(path, type);
        // The resolver returns a plain object, so its type is checked here; setting a field to an
        // unsuitable object would throw.
        if (value is null || !type.IsInstanceOfType(value))
        {
            value = null;
            return Problem($"no resource '{path}' of type {StoredTypes.NameOf(type)}");
        }
        return true;
    }

    /// <summary>
    /// In lenient mode [1, "x", 3] read as ints gives 1, 0, 3 and one problem at index 1.
    /// </summary>
    private bool TryReadList(JsonElement element, Type type, Type elementType, out object? value)
    {
        value = null;
        if (element.ValueKind != JsonValueKind.Array)
        {
            return Problem("expected an array, found " + JsonScalars.Describe(element));
        }
        int count = element.GetArrayLength();
        IList? list = type.IsArray ? Array.CreateInstance(elementType, count) : Create(type) as IList;
        if (list is null)
        {
            return false;
        }
        int index = 0;
        foreach (JsonElement item in element.EnumerateArray())
        {
            _path.Add("[" + index + "]");
            // A bad element becomes the element type's default, so positions keep their meaning.
            object? read = TryRead(item, elementType, null, out object? itemValue) ? itemValue : DefaultOf(elementType);
            _path.RemoveAt(_path.Count - 1);
            // An array has its full length from the start and refuses Add, so it is filled by
            // index.
            if (type.IsArray)
            {
                list[index] = read;
            }
            else
            {
                list.Add(read);
            }
            index++;
        }
        value = list;
        return true;
    }

    private bool TryReadDictionary(JsonElement element, Type type, Type keyType, Type valueType, out object? value)
    {
        value = null;
        if (element.ValueKind != JsonValueKind.Object)
        {
            return Problem("expected an object, found " + JsonScalars.Describe(element));
        }
        if (Create(type) is not IDictionary dictionary)
        {
            return false;
        }
        foreach (JsonProperty property in element.EnumerateObject())
        {
            _path.Add("[" + property.Name + "]");
            // An entry with a bad key or value is left out, not defaulted, since a dictionary has
            // no positions to keep.
            if (!TryParseKey(property.Name, keyType, out object? key))
            {
                Problem($"\"{property.Name}\" is not a key of type {StoredTypes.NameOf(keyType)}");
            }
            else if (TryRead(property.Value, valueType, null, out object? item))
            {
                // The indexer overwrites where Add would throw, so the later of two equal keys
                // wins; "1" and "01" are equal as int keys.
                dictionary[key!] = item;
            }
            _path.RemoveAt(_path.Count - 1);
        }
        value = dictionary;
        return true;
    }

    /// <summary>
    /// Keys can be texts, enum names, ints or longs; another key type fails for each entry. Numbers
    /// are parsed in the invariant culture, so the machine's settings don't matter, and an
    /// overflowing one fails.
    /// </summary>
    private static bool TryParseKey(string text, Type keyType, out object? key)
    {
        key = null;
        if (keyType == typeof(string))
        {
            key = text;
            return true;
        }
        if (keyType.IsEnum)
        {
            return Enum.TryParse(keyType, text, ignoreCase: false, out key);
        }
        if (keyType == typeof(int) && int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int i))
        {
            key = i;
            return true;
        }
        if (keyType == typeof(long) && long.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out long l))
        {
            key = l;
            return true;
        }
        return false;
    }

    private bool TryReadObject(JsonElement element, Type declaredType, object? existing, out object? value)
    {
        value = null;
        if (element.ValueKind != JsonValueKind.Object)
        {
            return Problem("expected an object, found " + JsonScalars.Describe(element));
        }
        Type type = declaredType;
        if (element.TryGetProperty(StoredDataWriter.TypeKey, out JsonElement typeName))
        {
            if (ResolveType(typeName, declaredType) is not { } named)
            {
                // ResolveType has already reported the reason; a second Problem call would count
                // it twice.
                return false;
            }
            type = named;
        }
        // Tested after "$type" is applied, so a field declared as an interface or abstract class
        // works when the data names a concrete type.
        if (type.IsAbstract || type.IsInterface)
        {
            return Problem($"{StoredTypes.NameOf(type)} is abstract: the object needs \"$type\"");
        }
        // An existing object of exactly this type is filled in place, so absent keys keep their
        // values and other holders see the change. A "$type" naming another type gives a new
        // object.
        object? target = existing is not null && existing.GetType() == type ? existing : Create(type);
        if (target is null)
        {
            return false;
        }
        ReadFields(element, target, type);
        value = target;
        return true;
    }

    private Type? ResolveType(JsonElement typeName, Type declaredType)
    {
        if (typeName.ValueKind != JsonValueKind.String)
        {
            Problem("\"$type\" must be a type name, found " + JsonScalars.Describe(typeName));
            return null;
        }
        string name = typeName.GetString()!;
        if (TypeLookup.Find(name) is not { } type)
        {
            Problem($"no type named '{name}'");
            return null;
        }
        // Guarantees that the created object fits the field it is meant for.
        if (!declaredType.IsAssignableFrom(type))
        {
            Problem($"{type.FullName} is not a {StoredTypes.NameOf(declaredType)}");
            return null;
        }
        return type;
    }

    private object? Create(Type type)
    {
        // Structs go first because reflection finds no parameterless constructor on one that does
        // not declare it.
        if (type.IsValueType)
        {
            return Activator.CreateInstance(type);
        }
        // Checked ahead so that a missing constructor becomes a problem line instead of an
        // exception from the activator. A private constructor is enough.
        if (type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is null)
        {
            Problem($"{StoredTypes.NameOf(type)} has no parameterless constructor");
            return null;
        }
        return Activator.CreateInstance(type, nonPublic: true);
    }

    /// <summary>
    /// Goes through the keys in the order of the JSON, so fields without a key stay untouched. The
    /// target may be a boxed struct: its fields are set on the box, which the caller then stores.
    /// </summary>
    private void ReadFields(JsonElement element, object target, Type type)
    {
        foreach (JsonProperty property in element.EnumerateObject())
        {
            string name = property.Name;
            if (name == StoredDataWriter.TypeKey)
            {
                continue;
            }
            FieldInfo? field = StoredFields.Find(type, name);
            _path.Add(name);
            if (field is null)
            {
                // Other keys without a stored field are passed over without a problem.
                if (name == StoredDataWriter.NameKey && target is PlatformObject platformObject)
                {
                    ReadName(property.Value, platformObject);
                }
            }
            else if (!StoredTypes.IsSkipped(field.FieldType)
                && TryRead(property.Value, field.FieldType, field.GetValue(target), out object? value))
            {
                // Reached only after a successful read, which is how a bad value leaves the field
                // as it was.
                field.SetValue(target, value);
            }
            _path.RemoveAt(_path.Count - 1);
        }
        // Runs after the loop, so the hook sees the fields filled in, and hooks of nested objects
        // have run before it.
        if (target is ISerializationHooks hooks)
        {
            // A hook may start another load on this thread; putting the outer reader back keeps
            // the location right once that load ends.
            StoredDataReader? outer = t_runningLoadHook;
            t_runningLoadHook = this;
            try
            {
                hooks.OnAfterLoad();
            }
            catch (Exception exception)
            {
                // In lenient mode the object is kept although its hook failed. In strict mode this
                // throws, and the finally block still restores the outer reader.
                Problem($"the load hook of {StoredTypes.NameOf(type)} failed: {exception.Message}");
            }
            finally
            {
                t_runningLoadHook = outer;
            }
        }
    }

    /// <summary>
    /// Gives 'record' at the root and 'record', field 'pieces[2].id' deeper down, when the source
    /// is "record".
    /// </summary>
    private string Location() =>
        _path.Count == 0 ? $"'{_options.Source}'" : $"'{_options.Source}', field '{StoredDataPath.Format(_path)}'";

    /// <summary>
    /// Null is refused here even with NullAsEmpty, because this path does not go through ReadNull.
    /// </summary>
    private void ReadName(JsonElement element, PlatformObject target)
    {
        if (element.ValueKind == JsonValueKind.String)
        {
            target.Name = element.GetString()!;
        }
        else
        {
            Problem("expected a text, found " + JsonScalars.Describe(element));
        }
    }

    /// <summary>
    /// Stands in for a list element that could not be read; for a nullable type the activator gives
    /// null.
    /// </summary>
    private static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
