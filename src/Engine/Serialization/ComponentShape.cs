using System;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Engine.Maths;

namespace Engine.Serialization;

/// <summary>
/// The JSON form of a small maths value: an object of named numeric components
/// (a Vector2 as {"x","y"}, a colour as {"r","g","b","a"}), read and built through reflection.
/// </summary>
internal sealed class ComponentShape
{
    private const string RectTypeName = "Engine.Maths.Rect";

    private static readonly ConcurrentDictionary<Type, ComponentShape?> s_shapes = new();
    private static readonly ConcurrentDictionary<Type, string[]> s_names = new();

    private readonly string[] _names;
    private readonly Func<object, object?>[] _getters;
    private readonly Type[] _componentTypes;
    private readonly ConstructorInfo _constructor;

    static ComponentShape()
    {
        Register(typeof(Vector2), "x", "y");
        Register(typeof(Vector3), "x", "y", "z");
        Register(typeof(Vector4), "x", "y", "z", "w");
        Register(typeof(Quaternion), "x", "y", "z", "w");
        Register(typeof(Color), "r", "g", "b", "a");
        Register(typeof(Color32), "r", "g", "b", "a");
        if (typeof(ComponentShape).Assembly.GetType(RectTypeName) is { } rect)
        {
            Register(rect, "x", "y", "width", "height");
        }
    }

    private ComponentShape(string[] names, Func<object, object?>[] getters, Type[] componentTypes, ConstructorInfo constructor)
    {
        _names = names;
        _getters = getters;
        _componentTypes = componentTypes;
        _constructor = constructor;
    }

    /// <summary>
    /// Declares a struct written as components: each name matches a field or property (ignoring case)
    /// and a public constructor takes the components in that order.
    /// </summary>
    public static void Register(Type type, params string[] names)
    {
        s_names[type] = names;
        s_shapes.TryRemove(type, out _);
    }

    /// <summary>The shape of <paramref name="type"/>, or null when it is not a maths value.</summary>
    public static ComponentShape? Of(Type type) =>
        type.IsValueType && s_names.ContainsKey(type) ? s_shapes.GetOrAdd(type, Build) : null;

    /// <summary>Writes the value as an object of its components.</summary>
    public void Write(Utf8JsonWriter writer, object value)
    {
        writer.WriteStartObject();
        for (int i = 0; i < _names.Length; i++)
        {
            writer.WritePropertyName(_names[i]);
            JsonScalars.TryWrite(writer, _getters[i](value)!);
        }
        writer.WriteEndObject();
    }

    /// <summary>
    /// Reads an object of components; a component missing from the JSON keeps its value in
    /// <paramref name="start"/>. On failure <paramref name="error"/> names the component and the reason.
    /// </summary>
    public bool TryRead(JsonElement element, object start, out object? value, out string? error)
    {
        value = null;
        if (element.ValueKind != JsonValueKind.Object)
        {
            error = "expected an object of " + string.Join(", ", _names) + ", found " + JsonScalars.Describe(element);
            return false;
        }
        var components = new object?[_names.Length];
        for (int i = 0; i < _names.Length; i++)
        {
            components[i] = _getters[i](start);
            if (element.TryGetProperty(_names[i], out JsonElement component))
            {
                if (!JsonScalars.TryRead(component, _componentTypes[i], out components[i], out string? reason))
                {
                    error = $"component '{_names[i]}': {reason}";
                    return false;
                }
            }
        }
        value = _constructor.Invoke(components);
        error = null;
        return true;
    }

    private static ComponentShape? Build(Type type)
    {
        string[] names = s_names[type];
        var getters = new Func<object, object?>[names.Length];
        var types = new Type[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
            if (type.GetField(names[i], flags) is { } field)
            {
                getters[i] = field.GetValue;
                types[i] = field.FieldType;
            }
            else if (type.GetProperty(names[i], flags) is { CanRead: true } property && property.GetIndexParameters().Length == 0)
            {
                getters[i] = property.GetValue;
                types[i] = property.PropertyType;
            }
            else
            {
                return null;
            }
            if (!JsonScalars.IsScalar(types[i]) || types[i] == typeof(string) || types[i] == typeof(bool))
            {
                return null;
            }
        }
        ConstructorInfo? constructor = type.GetConstructor(types);
        return constructor is null ? null : new ComponentShape(names, getters, types, constructor);
    }
}
