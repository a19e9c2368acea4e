/*
 * Checks that preferences survive on disk, through damaged files, interrupted saves and failed
 * writes. The store keeps a current and a previous file in one folder and uses a temporary file
 * while saving. A test writes through one store, or through the static Prefs, and then opens a
 * second store on the same folder, which stands for a restart because it can know just what is on
 * disk. Damage is made by editing the files directly between the two, and LogCapture shows what
 * the load reported.
 */
using System;
using System.IO;
using System.Linq;
using Engine.Logging;
using Engine.Preferences;
using Xunit;

namespace Engine.Tests.Preferences;

public sealed class FilePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// A random name keeps tests and parallel runs apart. The folder is not created here, since one
    /// test checks that opening a store does not create it either.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "lettergame-prefs-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Prefs.Store is static and shared, so the value from before the test is kept and put back in
    /// Dispose.
    /// </summary>
    private readonly IPreferenceStore _savedStore = Prefs.Store;

    private string Current => Path.Combine(_folder, FilePreferenceStore.FileName);
    private string Previous => Path.Combine(_folder, FilePreferenceStore.PreviousFileName);
    private string Temporary => Path.Combine(_folder, FilePreferenceStore.TemporaryFileName);

    public void Dispose()
    {
        // Put back before the folder goes, so Prefs no longer points at a store whose files are
        // being deleted.
        Prefs.Store = _savedStore;
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>Two saved generations: "level" 1 in the previous file, 2 in the current one.</summary>
    private void SaveTwoGenerations()
    {
        var store = new FilePreferenceStore(_folder);
        store.SetInt("level", 1);
        store.SetString("name", "first");
        store.Save();
        // Both values change between the saves, so a test can tell that what it reads comes from
        // one generation and is not a mix.
        store.SetInt("level", 2);
        store.SetString("name", "second");
        store.Save();
    }

    [Fact]
    public void Values_of_every_kind_survive_a_reopen()
    {
        var store = new FilePreferenceStore(_folder);
        store.SetInt("count", -5);
        store.SetFloat("volume", 0.75f);
        store.SetString("language", "fr_FR");
        store.Save();

        var reopened = new FilePreferenceStore(_folder);

        Assert.Equal(-5, reopened.GetInt("count", 0));
        Assert.Equal(0.75f, reopened.GetFloat("volume", 0f));
        Assert.Equal("fr_FR", reopened.GetString("language", ""));
        Assert.False(reopened.HasKey("other"));
    }

    [Fact]
    public void A_value_read_as_another_kind_gives_the_default()
    {
        var store = new FilePreferenceStore(_folder);
        store.SetInt("count", 3);

        // The stored 3 is not converted to 3.0; a different kind counts as no value. Nothing is
        // saved here, so the rule holds for values in memory.
        Assert.Equal(9f, store.GetFloat("count", 9f));
        Assert.Equal("none", store.GetString("count", "none"));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-0f)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.MinValue)]
    [InlineData(float.MaxValue)]
    [InlineData(float.Epsilon)]
    [InlineData(0.1f)]
    public void Floats_come_back_bit_for_bit(float value)
    {
        var store = new FilePreferenceStore(_folder);
        store.SetFloat("f", value);
        store.Save();

        float read = new FilePreferenceStore(_folder).GetFloat("f", 1f);

        // Bits are compared because -0 equals 0 as a float although the sign bit differs. The
        // default of 1 is none of the tested values, so a lost key fails as well.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    [Theory]
    [InlineData("")]
    [InlineData("line\nbreak\r\n")]
    [InlineData("quote \" and ' and \\")]
    [InlineData("été ñ å 字 🎈")]
    [InlineData("nul \0 inside")]
    [InlineData("lone \uD800 surrogate")]
    public void Keys_and_texts_with_any_characters_come_back_unchanged(string text)
    {
        var store = new FilePreferenceStore(_folder);
        // The text serves as key and value at once, so both paths are tested. The lone surrogate
        // has no valid UTF-8 form, and an ordinary encoder would replace it.
        store.SetString(text, text);
        store.Save();

        Assert.Equal(text, new FilePreferenceStore(_folder).GetString(text, "missing"));
    }

    [Fact]
    public void Many_writes_through_prefs_keep_the_last_values_and_one_previous_generation()
    {
        Prefs.Store = new FilePreferenceStore(_folder);
        for (int i = 0; i < 300; i++)
        {
            Prefs.SetInt("key" + (i % 10), i);
            Prefs.SetFloat("progress", i / 3f);
        }
        // Removes a key last written with 290. No Save call follows, since writes through Prefs
        // reach the disk by themselves.
        Prefs.DeleteKey("key0");

        var reopened = new FilePreferenceStore(_folder);

        Assert.False(reopened.HasKey("key0"));
        Assert.Equal(299, reopened.GetInt("key9", 0));
        Assert.Equal(299 / 3f, reopened.GetFloat("progress", 0f));
        // Sorting by length gives a fixed order, as the current file's name is the shorter one.
        // The exact match also proves that 300 rounds left no temporary file or older generation
        // behind.
        Assert.Equal(new[] { FilePreferenceStore.FileName, FilePreferenceStore.PreviousFileName },
            Directory.GetFiles(_folder).Select(f => Path.GetFileName(f)).OrderBy(n => n.Length));
    }

    [Fact]
    public void Each_write_through_prefs_is_on_disk_before_the_next_call()
    {
        Prefs.Store = new FilePreferenceStore(_folder);

        Prefs.SetInt("level", 4);
        // A new store is opened after each call, so a write that was still buffered would show up
        // as the default.
        Assert.Equal(4, new FilePreferenceStore(_folder).GetInt("level", 0));
        Prefs.SetString("name", "Ñu");
        Assert.Equal("Ñu", new FilePreferenceStore(_folder).GetString("name", ""));
        Prefs.DeleteAll();
        Assert.False(new FilePreferenceStore(_folder).HasKey("level"));
        Prefs.SetFloat("volume", 0.5f);
        Assert.Equal(0.5f, new FilePreferenceStore(_folder).GetFloat("volume", 0f));
    }

    /// <summary>
    /// Each name needs its case in Damage; a name without one would leave the file whole, and the
    /// fallback tests would fail.
    /// </summary>
    public static TheoryData<string> Damages => new() { "truncated", "zero-filled", "bit-flipped", "empty", "garbage", "extended" };

    private static void Damage(string path, string how)
    {
        byte[] bytes = File.ReadAllBytes(path);
        switch (how)
        {
            case "truncated": File.WriteAllBytes(path, bytes[..(bytes.Length - 3)]); break;
            // The length stays the same, so a check of the file size alone would not notice.
            case "zero-filled": File.WriteAllBytes(path, new byte[bytes.Length]); break;
            // Changes a single bit in the second-to-last byte, the smallest damage in the set.
            case "bit-flipped": bytes[^2] ^= 0x10; File.WriteAllBytes(path, bytes); break;
            case "empty": File.WriteAllBytes(path, Array.Empty<byte>()); break;
            case "garbage": File.WriteAllText(path, "level=2"); break;
            // All the original bytes stay intact and one is added, so the loader has to notice
            // surplus data too.
            case "extended": File.WriteAllBytes(path, [.. bytes, 0]); break;
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_current_file_falls_back_to_the_previous_generation_with_a_warning(string how)
    {
        SaveTwoGenerations();
        Damage(Current, how);
        // Capturing starts after the setup, so the counts below cover the load alone.
        using var log = new LogCapture();

        var store = new FilePreferenceStore(_folder);

        Assert.Equal(1, store.GetInt("level", 0));
        Assert.Equal("first", store.GetString("name", ""));
        string warning = Assert.Single(log.MessagesOf(LogLevel.Warning));
        Assert.Contains(FilePreferenceStore.PreviousFileName, warning);
        Assert.Empty(log.MessagesOf(LogLevel.Error));
    }

    [Fact]
    public void After_a_fallback_the_next_save_keeps_the_good_generation()
    {
        SaveTwoGenerations();
        Damage(Current, "zero-filled");
        var store = new FilePreferenceStore(_folder);

        store.SetInt("level", 3);
        // This save must not move the zero-filled current file over the previous one, or the last
        // good generation would be lost.
        store.Save();

        Assert.Equal(3, new FilePreferenceStore(_folder).GetInt("level", 0));
        Damage(Current, "truncated");
        // With the new file cut short, the fallback must still reach level 1 from the first save,
        // not the zero-filled file.
        Assert.Equal(1, new FilePreferenceStore(_folder).GetInt("level", 0));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void With_both_files_damaged_the_store_starts_empty_and_keeps_them(string how)
    {
        SaveTwoGenerations();
        Damage(Current, how);
        Damage(Previous, "zero-filled");
        // Read after the damage, as the reference for showing that the store keeps the broken
        // bytes unchanged.
        byte[] current = File.ReadAllBytes(Current);
        byte[] previous = File.ReadAllBytes(Previous);
        using var log = new LogCapture();

        var store = new FilePreferenceStore(_folder);

        Assert.False(store.HasKey("level"));
        Assert.Contains(Current, Assert.Single(log.MessagesOf(LogLevel.Error)));
        // Loading alone touches neither file; they are set aside at the next save.
        Assert.Equal(current, File.ReadAllBytes(Current));
        Assert.Equal(previous, File.ReadAllBytes(Previous));

        store.SetInt("level", 7);
        store.Save();

        Assert.Equal(7, new FilePreferenceStore(_folder).GetInt("level", 0));
        // The save needs both file names again, so the broken files live on under new names and
        // their contents can still be examined.
        string[] kept = Directory.GetFiles(_folder, "*.damaged-*");
        Assert.Equal(2, kept.Length);
        Assert.Contains(kept, k => File.ReadAllBytes(k).SequenceEqual(current));
        Assert.Contains(kept, k => File.ReadAllBytes(k).SequenceEqual(previous));
    }

    [Fact]
    public void A_save_interrupted_between_the_renames_is_recovered_from_the_flushed_temporary_file()
    {
        SaveTwoGenerations();
        // Recreates the moment when the old current file has already become the previous one and
        // the new data still has its temporary name.
        File.Move(Current, Temporary);
        using var log = new LogCapture();

        var store = new FilePreferenceStore(_folder);

        // The previous file holds level 1, so 2 proves that the newer temporary file was
        // preferred.
        Assert.Equal(2, store.GetInt("level", 0));
        Assert.Contains("is missing", Assert.Single(log.MessagesOf(LogLevel.Warning)));
    }

    [Fact]
    public void A_torn_temporary_file_is_ignored()
    {
        SaveTwoGenerations();
        File.WriteAllBytes(Temporary, new byte[] { 0x4C, 0x47 });
        using var log = new LogCapture();

        Assert.Equal(2, new FilePreferenceStore(_folder).GetInt("level", 0));
        // With a good current file, a leftover temporary file is not worth even a warning.
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_new_folder_starts_empty_without_a_line()
    {
        using var log = new LogCapture();

        var store = new FilePreferenceStore(_folder);

        Assert.False(store.HasKey("level"));
        Assert.Empty(log.Entries);
        Assert.False(Directory.Exists(_folder));
    }

    [Fact]
    public void A_failed_save_is_an_error_line_and_the_values_stay()
    {
        // A file in the folder's place makes it impossible to create the directory, so the save
        // has to fail.
        File.WriteAllText(_folder, "a file where the folder should be");
        try
        {
            var store = new FilePreferenceStore(_folder);
            using var log = new LogCapture();

            store.SetInt("level", 4);
            store.Save();

            Assert.Equal(4, store.GetInt("level", 0));
            Assert.Contains("Could not save", Assert.Single(log.MessagesOf(LogLevel.Error)));
        }
        finally
        {
            // Dispose tests Directory.Exists, which is false for a file, so this one has to be
            // removed here.
            File.Delete(_folder);
        }
    }

    [Fact]
    public void The_default_folder_is_under_the_product_in_local_application_data()
    {
        string folder = FilePreferenceStore.DefaultFolder("LetterGame");

        Assert.EndsWith(Path.Combine("LetterGame", "prefs"), folder);
        Assert.True(Path.IsPathRooted(folder));
    }
}
