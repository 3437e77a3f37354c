using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// One player's side of the race: the player's number, which way that player's copy of the course lies from the
/// road (player 1's above, player 2's below), the object layer of that copy and the half of the window it shows in
/// (player 1 the upper half). The cameras, the earth band, the pieces, the vehicles and the screens all read it here.
/// </summary>
public sealed class PlayerSide
{
    public static readonly PlayerSide Player1 = new(1, 1f, VuesDeuxJoueurs.CouchePlayer1, new Vector4(0f, 0.5f, 1f, 0.5f));
    public static readonly PlayerSide Player2 = new(2, -1f, VuesDeuxJoueurs.CouchePlayer2, new Vector4(0f, 0f, 1f, 0.5f));

    private PlayerSide(int numero, float signe, string couche, Vector4 viewport)
    {
        Numero = numero;
        Signe = signe;
        Couche = couche;
        Viewport = viewport;
    }

    /// <summary>The player's number, 1 or 2.</summary>
    public int Numero { get; }

    /// <summary>The player's index in the race's two-slot arrays.</summary>
    public int Index => Numero - 1;

    /// <summary>+1 for the side above the road and the upper half, −1 for the side below and the lower half.</summary>
    public float Signe { get; }

    /// <summary>The object layer of this player's copy of the course, the one the other player's camera leaves out.</summary>
    public string Couche { get; }

    /// <summary>The half of the window this player's camera draws into: x, y from the bottom-left, width, height, in 0..1.</summary>
    public Vector4 Viewport { get; }

    /// <summary>The other player's side.</summary>
    public PlayerSide Autre => Numero == 1 ? Player2 : Player1;

    /// <summary>How far this player's copy of the course lies above the road (below it for player 2), world units.</summary>
    public float Ecart => Signe * (Component.Exists(Variables.instance) ? Variables.instance.GetEcartTwoPlayers() : Variables.ecartTwoPlayers);

    /// <summary>The layer number of <see cref="Couche"/>, or −1 in a bare scene that never named it.</summary>
    public int Layer => Layers.NameToLayer(Couche);

    /// <summary>The interface anchors of this player's half: its bottom-left and top-right corners, in 0..1 of the window.</summary>
    public Vector2 AncreMin => new(Viewport.X, Viewport.Y);

    /// <summary>The top-right corner of this player's half.</summary>
    public Vector2 AncreMax => new(Viewport.X + Viewport.Z, Viewport.Y + Viewport.W);

    /// <summary>Player <paramref name="quelPlayer"/>'s side: player 2's for 2, player 1's for any other number.</summary>
    public static PlayerSide Of(int quelPlayer) => quelPlayer == 2 ? Player2 : Player1;
}
