using System.Text.Json.Serialization;
using Zevo.Content.Data;

namespace Zevo.Tests.Content.Data;

public partial class DataFileTests
{
    [Theory]
    [InlineData("""[{"id": "a", "price": 0, "at": [1, 2]}, {"id": "a", "price": 1, "at": [1, 2]}]""",
        "huts.json: huts[0]: needs a price\nhuts.json: id \"a\" is used 2 times")]
    [InlineData("""[{"id": "a", "price": 1, "at": [1, 2, 3]}]""", "needs 2 numbers")]
    [InlineData("""[{"id": "a", "price": 1, "at": [1, 2], "prize": 1}]""", "prize")]
    [InlineData("""[{"id": "a", "at": [1, 2]}]""", "price")]
    public void ABadTableIsRefusedWithAllItsProblems(string json, string complaint)
    {
        var refusal = Assert.Throws<DataException>(() =>
            DataFile.Parse("huts.json", json, new HutJson(DataFile.Options).HutArray, (huts, checks) =>
            {
                checks.Each("huts", huts, (hut, check) => check.That(hut.Price > 0, "needs a price"));
                checks.Unique("id", huts.Select(hut => hut.Id));
            }));

        Assert.Contains(complaint, refusal.Message);
    }

    sealed record Hut(string Id, int Price, Vector2 At);

    [JsonSerializable(typeof(Hut[]))]
    sealed partial class HutJson : JsonSerializerContext;
}
