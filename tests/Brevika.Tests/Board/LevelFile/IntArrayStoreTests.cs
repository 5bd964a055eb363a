/*
 * Checks that IntArrayStore writes the exact text that existing saves hold, and that reading copes
 * with damaged or absent values without changing the store.
 */
namespace Brevika.Tests;

public class IntArrayStoreTests
{
    [Theory]
    [InlineData("AQ==")]
    [InlineData("AQEAAAACAAAA", 1, 2)]
    [InlineData("Af////8=", -1)]
    public void Arrays_keep_the_encoding_of_existing_saves(string stored, params int[] values)
    {
        using var game = TestGame.Bare();
        IntArrayStore.Write("key", values);
        Assert.Equal(stored, game.Store.GetString("key"));
        // The default of three 7s must not show up, even for the stored empty array: the key
        // exists.
        Assert.Equal(values, IntArrayStore.Read("key", 7, 3));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not base64!")]
    [InlineData("AQEAAAAC")]
    [InlineData("AAEAAAA=")]
    [InlineData(12)]
    public void A_damaged_value_reads_as_empty_and_is_left_alone(object stored)
    {
        using var game = TestGame.Bare(setup: new() { Save = { ["key"] = stored } });
        Assert.Empty(IntArrayStore.Read("key"));
        // ReadAtLeast pads the empty result with zeros up to the length asked for.
        Assert.Equal([0, 0], IntArrayStore.ReadAtLeast("key", 2));
        // The number 12 is no string, so the store gives "" for it.
        Assert.Equal(stored as string ?? "", game.Store.GetString("key"));
    }

    [Fact]
    public void An_absent_key_gives_the_default_and_stays_absent()
    {
        using var game = TestGame.Bare();
        Assert.Equal([7, 7, 7], IntArrayStore.Read("key", 7, 3));
        Assert.False(game.Store.Has("key"));
    }
}
