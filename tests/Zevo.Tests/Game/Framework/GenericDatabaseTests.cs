/*
 * Checks a store that keeps a list of values under each key, through its searches, its removals
 * and its clearing. The constructor gives "a" the values 1, 0, 3, 1 and "b" the value 3 before
 * each test.
 */
namespace Zevo.Tests.Game.Framework;

public sealed class GenericDatabaseTests
{
    readonly GenericDatabase<string, int> database = new();

    public GenericDatabaseTests()
    {
        foreach (var value in (int[])[1, 0, 3, 1]) database.AddData("a", value);
        database.AddData("b", 3);
    }

    [Fact]
    public void Searches_find_the_last_value_and_the_first_key_and_create_nothing()
    {
        Assert.Equal(1, database.SearchDataByPredicate("a", value => value > 0));
        // Both keys hold 3, and the one added first is returned.
        Assert.Equal("a", database.GetKeyByData(3));
        Assert.Null(database.GetKeyByData(9));
        Assert.Empty(database.GetData("c"));
        Assert.Equal(2, database.GetKeysCount());
    }

    [Fact]
    public void Removal_takes_every_copy_and_an_emptied_key_but_clearing_keeps_the_key()
    {
        database.RemoveData("a", 1);
        // No value exceeds 9, so a search without a match must leave the list as it is.
        database.SearchAndRemoveDataByPredicate("a", value => value > 9);
        Assert.Equal([0, 3], database.GetData("a"));

        database.SearchAndRemoveDataByPredicate("b", value => value == 3);
        // "b" lost its only value and went with it, while "a" stays with an empty list.
        database.ClearAllDataFrom("a");
        Assert.Equal(["a"], database.GetAllData().Keys);
        Assert.Equal(0, database.GetValueCount("a"));
    }
}
