/*
 * Checks the tables of accessories, hat collections and building types against one another,
 * without starting a game.
 */
using Fenlo.Game.Accessories;

namespace Fenlo.Game.Tests.Accessories;

public sealed class AccessoryContentTests
{
    [Fact]
    public void Every_accessory_has_a_small_model()
    {
        var types = AccessoryKind.All.SelectMany(kind => kind.Types).ToList();
        Assert.All(types, type => Assert.InRange(type.Model.Mesh.TriangleCount, 20, 320));
    }

    [Fact]
    public void Every_hat_is_in_one_collection_and_every_kind_of_worker_has_a_collection()
    {
        // Building the dictionary throws if two hats share a model, so a model is enough to
        // identify a hat below.
        var hats = AccessoryTypes.AllHats.ToDictionary(hat => hat.Model);
        var collected = HatCollections.All.SelectMany(collection => collection.Hats).Select(model => hats[model].Name);
        // Sorted lists are compared, not sets, so a hat that is in two collections fails as surely
        // as one that is in none.
        Assert.Equal(hats.Values.Select(hat => hat.Name).Order(), collected.Order());
        Assert.All(HatCollections.All, collection => Assert.InRange(collection.Hats.Count, 2, 3));

        var workers = BuildingTypes.Workers.Append(BuildingTypes.Marangoz).Select(type => type.Name).ToHashSet();
        Assert.Equal(workers, hats.Values.Select(hat => hat.Building).ToHashSet());
        // The first hat of a collection stands for the building type that the collection belongs
        // to.
        Assert.Equal(workers, HatCollections.All.Select(collection => hats[collection.Hats[0]].Building).ToHashSet());
    }
}
