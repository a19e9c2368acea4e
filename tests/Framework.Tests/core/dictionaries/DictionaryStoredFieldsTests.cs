/*
 * Pins the names and order of the fields that the serializer stores for dictionaries, scriptable
 * assets and matchers, by comparing StoredFields output with literal lists.
 */
using System;
using System.Linq;
using Engine.Serialization;
using Kestavel.Core.Dictionaries.Matchers;
using Kestavel.Core.Dictionaries.Models;
using Kestavel.Core.Holders.Serialization.Dictionaries;
using Kestavel.Core.Serialization.Models;
using Xunit;

namespace Framework.Tests.Core.Dictionaries;

public class DictionaryStoredFieldsTests
{
    /// <summary>
    /// Stored JSON refers to these names, as in the keys and values of the loading tests, so
    /// renaming a field would break the match with data already saved. The arrays are compared
    /// position by position, so swapping two fields fails as well.
    /// </summary>
    [Theory]
    [InlineData(typeof(StringStringDictionary), new[] { "keys", "values" })]
    [InlineData(typeof(StringSpriteDictionary), new[] { "keys", "values" })]
    [InlineData(typeof(StringStringHolderDictionary), new[] { "keys", "values" })]
    [InlineData(typeof(Bool2DArray), new[] { "arrayFlattened", "nbRows", "nbCols" })]
    [InlineData(typeof(StringStringScriptableDictionary), new[] { "dictionary" })]
    [InlineData(typeof(StringSpriteScriptableDictionary), new[] { "dictionary" })]
    [InlineData(typeof(StringStringScriptableDictionaryMatcher), new[] { "dictionary", "matchingString", "keyNotFound" })]
    [InlineData(typeof(StringSpriteScriptableDictionaryMatcher), new[] { "dictionary", "matchingString", "keyNotFound" })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }
}
