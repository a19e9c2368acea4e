/*
 * Checks configuration holders, whose value is fixed in advance instead of written through Value.
 * The tests set the stored field by name through With, then read it back through the property, the
 * conversion, the text form and the two interfaces.
 */
using Engine.Application;
using Framework.Tests.Support;
using Kestavel.Core.Enumerations.Models;
using Kestavel.Core.Holders.Models;
using Xunit;

namespace Framework.Tests.Core.Holders;

public class ConfigurationHolderTests
{
    [Fact]
    public void Configured_text_is_its_value_text_form_and_enumeration_value()
    {
        StringConfigurationHolder holder = new StringConfigurationHolder().With("value", "Home");

        string converted = holder;
        Assert.Equal("Home", holder.Value);
        Assert.Equal("Home", converted);
        Assert.Equal("Home", holder.ToString());
        Assert.Equal("Home", ((IEnumeration)holder).Value);
        Assert.Equal("Home", ((IHolder)holder).Value);
        Assert.True(holder.Equals("Home"));
        // Text comparison is case-sensitive.
        Assert.False(holder.Equals("home"));
    }

    [Fact]
    public void Unset_configuration_equals_only_a_missing_value()
    {
        StringConfigurationHolder holder = new();

        Assert.False(holder.Equals("Home"));
        // An unset text holder prints as an empty string but equals null, so its text form cannot
        // tell unset from empty.
        Assert.Equal("", holder.ToString());
        Assert.True(holder.Equals(null));
    }

    [Fact]
    public void Configured_values_of_value_types_compare_by_value()
    {
        IntConfigurationHolder code = new IntConfigurationHolder().With("value", 404);
        SystemLanguageConfigurationHolder language = new SystemLanguageConfigurationHolder().With("value", SystemLanguage.French);

        Assert.True(code.Equals(404));
        Assert.Equal(404, ((IHolder)code).Value);
        Assert.True(language.Equals(SystemLanguage.French));
        // An enumeration value prints as its member name.
        Assert.Equal("French", language.ToString());
    }
}
