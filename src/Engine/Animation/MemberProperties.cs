/*
 * Lets a float drive a component's member by building, from the member's name, a getter and a
 * setter as compiled expression trees. Bind looks the name up through Find, which answers from a
 * cache shared by all components and otherwise has Make locate the member by reflection and build
 * the two bodies, for the whole value or for one channel. The compiled pair takes its component as
 * an argument, so components of the same type share it, and Bind ties it to one component with
 * closures. A name that cannot be driven gives null at each stage.
 */
using System;
using System.Collections.Generic;
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;
using Engine.Components;
using Engine.Maths;

namespace Engine.Animation;

/// <summary>
/// Animation of a component's own fields and properties by member name ("m_animScale", "speed", "tint.a"):
/// float, double, int (rounded) and bool (true from 0.5) members, and one channel of a Color, Vector2, Vector3 or
/// Vector4 member. Accessors are compiled once per type and member, so that frames do not box or reflect.
/// </summary>
internal static class MemberProperties
{
    private const BindingFlags Lookup = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the component's runtime type and the name as looked up; a null value records a
    /// failed lookup, so reflection is not repeated for it.
    /// </summary>
    private static readonly Dictionary<(Type, string), Accessor?> s_cache = new();

    /// <summary>An accessor of the member named <paramref name="name"/> (as written, then canonical) on <paramref name="component"/>, or null.</summary>
    public static AnimatedProperty? Bind(Component component, string name)
    {
        Type type = component.GetType();
        string canonical = PropertyPath.Canonical(name);
        // The trimmed name is tried as written first, so a member spelled exactly that way wins
        // over one matching the canonical form.
        Accessor? accessor = Find(type, name.Trim()) ?? (canonical != name ? Find(type, canonical) : null);
        if (accessor is null)
        {
            return null;
        }
        return new AnimatedProperty(component, canonical, () => accessor.Get(component), v => accessor.Set(component, v));
    }

    private static Accessor? Find(Type type, string name)
    {
        if (s_cache.TryGetValue((type, name), out Accessor? cached))
        {
            return cached;
        }
        // The undivided name is tried first; only when that fails is it split, so "tint.a" becomes
        // member "tint" with channel "a".
        Accessor? made = Make(type, name, string.Empty);
        if (made is null)
        {
            (string member, string channel) = PropertyPath.Split(name);
            if (channel.Length > 0)
            {
                made = Make(type, member, channel);
            }
        }
        s_cache[(type, name)] = made;
        return made;
    }

    private static Accessor? Make(Type type, string memberName, string channel)
    {
        MemberInfo? member = FindMember(type, memberName);
        if (member is null)
        {
            return null;
        }
        // The target is typed as object so that one delegate type serves every component type; the
        // cast to the concrete type happens inside the compiled body.
        ParameterExpression target = Expression.Parameter(typeof(object), "target");
        ParameterExpression value = Expression.Parameter(typeof(float), "value");
        MemberExpression access = Expression.MakeMemberAccess(Expression.Convert(target, type), member);
        (Expression Get, Expression Set)? bodies = channel.Length == 0 ? Scalar(access, value) : Channel(access, channel, value);
        if (bodies is null)
        {
            return null;
        }
        try
        {
            return new Accessor(
                Expression.Lambda<Func<object, float>>(bodies.Value.Get, target).Compile(),
                Expression.Lambda<Action<object, float>>(bodies.Value.Set, target, value).Compile());
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static MemberInfo? FindMember(Type type, string name)
    {
        // Lookup sees only members declared on the type itself, so the walk up the base types is
        // what reaches inherited ones, private fields included. The most derived match wins.
        for (Type? t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            FieldInfo? field = t.GetField(name, Lookup);
            if (field is not null)
            {
                // A readonly or const field ends the search with null, even if a base type has a
                // writable member of that name.
                return field.IsInitOnly || field.IsLiteral ? null : field;
            }
            PropertyInfo? property = t.GetProperty(name, Lookup);
            if (property is not null)
            {
                return property.CanRead && property.CanWrite && property.GetIndexParameters().Length == 0 ? property : null;
            }
        }
        return null;
    }

    private static (Expression, Expression)? Scalar(MemberExpression member, ParameterExpression value)
    {
        Type type = member.Type;
        if (type == typeof(float))
        {
            return (member, Expression.Assign(member, value));
        }
        if (type == typeof(double))
        {
            return (Expression.Convert(member, typeof(float)), Expression.Assign(member, Expression.Convert(value, typeof(double))));
        }
        if (type == typeof(int))
        {
            // The conversion to int truncates, so rounding comes first: 2.7 gives 3, not 2.
            // MathF.Round takes halves to the even number, so 2.5 gives 2 and 3.5 gives 4.
            MethodInfo round = typeof(MathF).GetMethod(nameof(MathF.Round), new[] { typeof(float) })!;
            return (Expression.Convert(member, typeof(float)),
                Expression.Assign(member, Expression.Convert(Expression.Call(round, value), typeof(int))));
        }
        if (type == typeof(bool))
        {
            return (Expression.Condition(member, Expression.Constant(1f), Expression.Constant(0f)),
                Expression.Assign(member, Expression.GreaterThanOrEqual(value, Expression.Constant(0.5f))));
        }
        return null;
    }

    private static (Expression, Expression)? Channel(MemberExpression member, string channel, ParameterExpression value)
    {
        Type type = member.Type;
        int count = type == typeof(Color) || type == typeof(Vector4) ? 4
            : type == typeof(Vector3) ? 3
            : type == typeof(Vector2) ? 2
            : 0;
        int index = count == 0 ? -1 : PropertyChannels.IndexOf(channel, type == typeof(Color), count);
        if (index < 0)
        {
            return null;
        }
        MethodInfo get = typeof(PropertyChannels).GetMethod(nameof(PropertyChannels.Get), new[] { type, typeof(int) })!;
        MethodInfo with = typeof(PropertyChannels).GetMethod(nameof(PropertyChannels.With), new[] { type, typeof(int), typeof(float) })!;
        ConstantExpression i = Expression.Constant(index);
        // A vector or colour read from a property is a copy, so the setter reads the whole value,
        // passes it through With and assigns the result back to the member.
        return (Expression.Call(get, member, i), Expression.Assign(member, Expression.Call(with, member, i, value)));
    }

    private sealed record Accessor(Func<object, float> Get, Action<object, float> Set);
}
