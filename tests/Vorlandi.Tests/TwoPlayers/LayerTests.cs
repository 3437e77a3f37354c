/*
 * Checks that the two players' vehicles ignore each other physically and are drawn in the right
 * order. The collision table is tested pair by pair, then confirmed in a race where one vehicle
 * drives through the other. The drawing test looks at the two sprite copies each vehicle has,
 * where the layer depends on whose copy it is and not on whose vehicle it is.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.TwoPlayers;

public sealed class LayerTests : MatchTest
{
    /// <summary>
    /// Two layer names and whether they must collide. The digit in a name is the player's number,
    /// and names without one belong to the road side.
    /// </summary>
    public static TheoryData<string, string, bool> Pairs => new()
    {
        { "Body1", "Sol", true }, { "Roue2", "Sol", true }, { "Box1", "Default", true },
        { "Body1", "Box1", true }, { "Body2", "Roue2", true }, { "Box2", "Box2", true },
        { "Body1", "Body2", false }, { "Roue1", "Roue2", false }, { "Box1", "Box2", false },
        { "Body1", "Roue2", false }, { "Box2", "Body1", false }, { "Roue1", "Box2", false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Each_players_parts_meet_the_road_and_their_own_parts_never_the_others(string a, string b, bool collide)
        => Assert.Equal(collide, PhysicsLayers.GetCollision(PhysicsLayers.Define(a), PhysicsLayers.Define(b)));

    [Fact]
    public void The_two_vehicles_pass_through_each_other_and_both_stand_on_the_road()
    {
        StartMatch();
        StartRace();
        // Player 1's drive is pressed once and not released, while player 2 gets no input and
        // stays as the obstacle.
        Control.ClickButtonVehicule(1);
        Steps(120);
        var x1 = Control.GetVehiculeX(1);
        var x2 = Control.GetVehiculeX(2);
        Assert.True(x1 > x2 + 1f, "player 1 did not drive through player 2's standing vehicle");
        for (var player = 1; player <= 2; player++)
        {
            Assert.InRange(Control.GetVehiculeY(player), Vehicles.TestCourse.Sol - 0.5f, Vehicles.TestCourse.Sol + 2f);
        }
        // Player 2 still has the full box count of vehicle 0, so being driven through knocked
        // nothing off.
        Assert.Equal(State.GetCombienVehiculeBoxes(0), Control.nombreBox[1]);
    }

    [Fact]
    public void Each_players_own_copy_sorts_in_front_of_the_road_and_of_the_opponents_grey_copy()
    {
        StartMatch();
        Assert.True(SortingLayers.IndexOf("Vehicule2") > SortingLayers.IndexOf("Sol"));
        Assert.True(SortingLayers.IndexOf("Vehicule1") > SortingLayers.IndexOf("Vehicule2"));
        for (var player = 1; player <= 2; player++)
        {
            var script = Control.vehicule[player - 1]!.GetComponent<VehiculeScript>()!;
            for (var copy = 0; copy < 2; copy++)
            {
                var own = copy == player - 1;
                // The suffix marks own or opponent, not the player number: for player 2, copy 1 is
                // its own and must be on Vehicule1, while copy 0 must be on Vehicule2.
                var suffix = own ? "1" : "2";
                var body = script.vehiculeBodySprites[copy].GetComponent<SpriteRenderer>()!;
                Assert.Equal("Vehicule" + suffix, body.sortingLayerName);
                Assert.Equal("Vehicule" + suffix, script.vehiculeBodyDetails[copy]!.GetComponent<SpriteRenderer>()!.sortingLayerName);
                // White is required on the own copy and forbidden on the opponent's, whose tint
                // the details must share.
                Assert.Equal(own, body.color == Color.white);
                Assert.Equal(body.color, script.vehiculeBodyDetails[copy]!.GetComponent<SpriteRenderer>()!.color);
            }
        }
    }
}
