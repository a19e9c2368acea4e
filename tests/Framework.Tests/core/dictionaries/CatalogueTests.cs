/*
 * Checks the catalogue of dictionary, list and event classes from two sides: the source files on
 * disk against the generator's output, and the types in the built framework assembly against rules
 * restated here. The rules live in the Keys and Values tables, which Expected combines into class
 * names with the base class each must have. The assembly is read through reflection by TypesIn,
 * and Expected itself uses that result to find the list classes. The last tests send two catalogue
 * classes through the serializer, one of them holding sprite references that a small resolver
 * turns into paths and back.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Reflection;
using CatalogueGenerator;
using Engine.Animation;
using Engine.Assets;
using Engine.Audio;
using Engine.Components;
using Engine.Drawing;
using Engine.Events;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Dictionaries.Events;
using Kestavel.Core.Dictionaries.Models;
using Xunit;

namespace Framework.Tests.Core.Dictionaries;

public class CatalogueTests
{
    private const string MODELS = "Kestavel.Core.Dictionaries.Models";
    private const string EVENTS = "Kestavel.Core.Dictionaries.Events";

    /// <summary>
    /// Each word is the name part a key type contributes, so the pair Int and Bool gives
    /// IntBoolDictionary. Two words may share a type: Texture and Texture2D both map to Texture,
    /// which yields separate classes with the same base. Adding a row here adds 21 dictionaries, 21
    /// list dictionaries and their events, so the fixed counts below must change with it.
    /// </summary>
    private static readonly (string Word, Type Type)[] Keys =
    {
        ("Int", typeof(int)), ("String", typeof(string)), ("Transform", typeof(Transform)), ("SceneObject", typeof(SceneObject)),
        ("Component", typeof(Component)), ("Font", typeof(FontAsset)), ("Sprite", typeof(Sprite)), ("Texture", typeof(Texture)),
        ("Texture2D", typeof(Texture)), ("AudioClip", typeof(AudioClip)), ("AnimationClip", typeof(AnimationClip)), ("Collider2D", typeof(Collider)),
    };

    /// <summary>
    /// The 21 value words also name the list classes, one for each word. Bool, Float, the vectors,
    /// Rect, Quaternion, Color and AssetBundle appear here but not among the keys.
    /// </summary>
    private static readonly (string Word, Type Type)[] Values =
    {
        ("Bool", typeof(bool)), ("Int", typeof(int)), ("Float", typeof(float)), ("String", typeof(string)), ("Vector2", typeof(Vector2)),
        ("Vector3", typeof(Vector3)), ("Vector4", typeof(Vector4)), ("Rect", typeof(Rect)), ("Quaternion", typeof(Quaternion)),
        ("Color", typeof(Color)), ("Transform", typeof(Transform)), ("SceneObject", typeof(SceneObject)), ("Component", typeof(Component)),
        ("Font", typeof(FontAsset)), ("Sprite", typeof(Sprite)), ("Texture", typeof(Texture)), ("Texture2D", typeof(Texture)),
        ("AudioClip", typeof(AudioClip)), ("AnimationClip", typeof(AnimationClip)), ("AssetBundle", typeof(AssetBundle)), ("Collider2D", typeof(Collider)),
    };

    /// <summary>
    /// These share the models namespace but do not follow the naming rules, so they are removed
    /// before the comparison. Reflection writes a generic type's name with its number of type
    /// parameters after a backtick, hence the first two entries.
    /// </summary>
    private static readonly string[] HandWrittenModels =
    {
        "SerializedDictionary`2", "SerializedList`1", "StringSpriteScriptableDictionary", "StringStringScriptableDictionary",
    };

    private static readonly Assembly Framework = typeof(SerializedList<>).Assembly;

    /// <summary>
    /// Nested types report the namespace of their outer type, so they are filtered out to keep
    /// helper types from counting as catalogue classes. ToDictionary throws if two types share a
    /// simple name.
    /// </summary>
    private static Dictionary<string, Type> TypesIn(string ns) =>
        Framework.GetTypes().Where(t => t.Namespace == ns && !t.IsNested).ToDictionary(t => t.Name);

    /// <summary>Every catalogue class with the base the rules give it.</summary>
    private static IEnumerable<(string Name, Type Base)> Expected()
    {
        // Needed because a list dictionary takes the concrete list class as its value type. If
        // such a class is missing, the lookups by name below throw KeyNotFoundException while the
        // sequence is being enumerated, before any assertion can report it.
        Dictionary<string, Type> models = TypesIn(MODELS);
        var containers = new List<(string, Type)>();
        foreach ((string k, Type key) in Keys)
        {
            foreach ((string v, Type value) in Values)
            {
                containers.Add((k + v + "Dictionary", typeof(SerializedDictionary<,>).MakeGenericType(key, value)));
            }
        }
        foreach ((string v, Type value) in Values)
        {
            containers.Add((v + "List", typeof(SerializedList<>).MakeGenericType(value)));
        }
        foreach ((string k, Type key) in Keys)
        {
            foreach ((string v, _) in Values)
            {
                // The value type is the named class, such as SpriteList, and not SerializedList of
                // Sprite, so StringSpriteListDictionary derives from SerializedDictionary of
                // string and SpriteList.
                containers.Add((k + v + "ListDictionary", typeof(SerializedDictionary<,>).MakeGenericType(key, models[v + "List"])));
            }
        }
        // Each container is paired with an event class whose payload is the container class
        // itself. The containers number 12 × 21 + 21 + 12 × 21 = 525, which is also the number of
        // events.
        foreach ((string name, Type baseType) in containers)
        {
            yield return (name, baseType);
            yield return (name + "Event", typeof(SceneEvent<>).MakeGenericType(models[name]));
        }
        // Yielded outside the loop because these two have no event class. They bring the models to
        // 527 while the events stay at 525.
        yield return ("IntEngineEventDictionary", typeof(SerializedDictionary<int, SceneEvent>));
        yield return ("StringEngineEventDictionary", typeof(SerializedDictionary<string, SceneEvent>));
    }

    [Fact]
    public void The_committed_catalogue_is_what_the_generator_makes()
    {
        string root = CatalogueGenerator.Program.FindRepositoryRoot(AppContext.BaseDirectory);
        IReadOnlyList<GeneratedFile> files = Catalogue.Generate();

        var stale = new List<string>();
        foreach (GeneratedFile file in files)
        {
            string path = Path.Combine(root, file.RelativePath);
            // The text is compared exactly, so a difference in line endings or trailing whitespace
            // also marks a file as stale.
            if (!File.Exists(path) || File.ReadAllText(path) != file.Content)
            {
                stale.Add(file.RelativePath);
            }
        }
        // Both sides go through GetFullPath so that differing separators or relative segments do
        // not make a generated file look extra. This direction catches files left behind after a
        // rule is removed, which the loop above cannot see.
        var made = new HashSet<string>(files.Select(f => Path.GetFullPath(Path.Combine(root, f.RelativePath))));
        string[] extra = Directory.EnumerateFiles(Path.Combine(root, Catalogue.FOLDER), "*.cs", SearchOption.AllDirectories)
            .Where(p => !made.Contains(Path.GetFullPath(p)))
            .ToArray();

        Assert.True(stale.Count == 0 && extra.Length == 0,
            "The catalogue is out of date; run `dotnet run --project tools/CatalogueGenerator`. Stale: "
            + string.Join(", ", stale.Take(5)) + " Extra: " + string.Join(", ", extra.Take(5)));
    }

    [Fact]
    public void Every_class_of_the_rules_exists_once_with_its_base_and_there_are_no_others()
    {
        List<(string Name, Type Base)> expected = Expected().ToList();
        Dictionary<string, Type> models = TypesIn(MODELS);
        Dictionary<string, Type> events = TypesIn(EVENTS);
        foreach (string handWritten in HandWrittenModels)
        {
            models.Remove(handWritten);
        }

        // Literal counts guard against a mistake made in the tables and the generator alike: 527
        // models plus 525 events make 1052 distinct names.
        Assert.Equal(527, models.Count);
        Assert.Equal(525, events.Count);
        Assert.Equal(1052, expected.Select(e => e.Name).Distinct().Count());
        // Both sequences are sorted since reflection order carries no meaning here. Equality then
        // rules out missing and additional classes together.
        Assert.Equal(expected.Select(e => e.Name).OrderBy(n => n), models.Keys.Concat(events.Keys).OrderBy(n => n));
        foreach ((string name, Type baseType) in expected)
        {
            Type type = models.TryGetValue(name, out Type? model) ? model : events[name];
            Assert.True(baseType == type.BaseType, name + " derives from " + type.BaseType);
        }
    }

    [Fact]
    public void Each_class_is_public_non_generic_and_has_only_its_parameterless_constructor()
    {
        const BindingFlags declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        foreach ((string name, _) in Expected())
        {
            // The suffix decides the namespace. IntEngineEventDictionary contains the word Event
            // but ends in Dictionary, so it is looked up among the models.
            Type type = Framework.GetType((name.EndsWith("DictionaryEvent") || name.EndsWith("ListEvent") ? EVENTS : MODELS) + "." + name)!;

            Assert.True(type.IsPublic && !type.IsGenericType && !type.IsAbstract, name);
            // With DeclaredOnly, inherited members are left out, so the single member allowed is
            // the constructor. A field, method, nested type or static constructor added to a
            // catalogue class would fail here.
            MemberInfo member = Assert.Single(type.GetMembers(declared));
            ConstructorInfo constructor = Assert.IsAssignableFrom<ConstructorInfo>(member);
            Assert.True(constructor.IsPublic && constructor.GetParameters().Length == 0, name);
        }
    }

    [Fact]
    public void The_engine_event_dictionaries_have_no_event_and_the_text_dictionary_has_one()
    {
        // Assembly.GetType returns null for an unknown name instead of throwing, which makes
        // absence testable.
        Assert.Null(Framework.GetType(EVENTS + ".IntEngineEventDictionaryEvent"));
        Assert.Null(Framework.GetType(EVENTS + ".StringEngineEventDictionaryEvent"));
        Assert.Equal(typeof(SceneEvent<StringStringDictionary>), typeof(StringStringDictionaryEvent).BaseType);
    }

    [Fact]
    public void A_new_text_dictionary_is_empty_and_survives_the_serializer()
    {
        var texts = new StringStringDictionary();
        Assert.Empty(texts);
        texts["hello"] = "hej";

        StringStringDictionary loaded = AssetSerializer.FromJson<StringStringDictionary>(AssetSerializer.ToJson(texts))!;

        Assert.Equal(new Dictionary<string, string> { ["hello"] = "hej" }, loaded);
    }

    /// <summary>
    /// Maps sprites to paths and back for the serializer. PathOf compares by identity and gives
    /// null for an unregistered object, because the default pair has a null key; Resolve gives null
    /// for an unknown path.
    /// </summary>
    private sealed class SpriteTable : IReferenceResolver
    {
        public readonly Dictionary<string, Sprite> ByPath = new();

        public bool IsReference(Type type) => typeof(PlatformObject).IsAssignableFrom(type);

        public string? PathOf(object reference) => ByPath.FirstOrDefault(p => ReferenceEquals(p.Value, reference)).Key;

        public object? Resolve(string path, Type type) => ByPath.TryGetValue(path, out Sprite? sprite) ? sprite : null;
    }

    [Fact]
    public void A_text_to_sprite_list_dictionary_keeps_its_lists_through_the_serializer()
    {
        Sprite star = TestAssets.Sprite("star");
        Sprite moon = TestAssets.Sprite("moon");
        // The nested initializer adds to the dictionary that SpriteTable already created; it does
        // not assign a new one, which the readonly field would forbid.
        var table = new SpriteTable { ByPath = { ["sprites/star"] = star, ["sprites/moon"] = moon } };
        var options = new SerializerOptions { References = table };
        var sky = new StringSpriteListDictionary { ["night"] = new SpriteList { star, moon, star } };

        string json = AssetSerializer.ToJson(sky, options);
        StringSpriteListDictionary loaded = AssetSerializer.FromJson<StringSpriteListDictionary>(json, options)!;

        // The repeated star shows that order and duplicates survive. The next check needs the
        // exact class, since a plain list with equal elements would pass this one.
        Assert.Equal(new[] { star, moon, star }, loaded["night"]);
        Assert.IsType<SpriteList>(loaded["night"]);
    }
}
