using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The garage's cards: one a vehicle, named "Carte-" + its index, laid on the strip three to a page.</summary>
public static class MenuCartes
{
    private static readonly Vector2 centre = new(0.5f, 0.5f);

    /// <summary>Builds the cards under <paramref name="canvas"/> and the script that lays them on the strip; returns each card's focus frame.</summary>
    public static Image[] Build(GameObject canvas, CarouselScript carousel)
    {
        var count = Variables.combienVehicules;
        var bande = canvas.AddComponent<BandeCartesScript>();
        bande.baseCarousel = carousel.baseCarousel;
        bande.cartes = new UiRect[count];
        bande.carteX = new float[count];
        bande.carteY = MenuScene.CarteY;
        bande.tailleCarte = MenuScene.TailleCarte;
        var cadres = new Image[count];
        for (var i = 0; i < count; i++)
        {
            bande.carteX[i] = CarteX(carousel, i);
            bande.cartes[i] = Carte(canvas, i, out cadres[i]);
        }
        return cadres;
    }

    /// <summary>
    /// A card's x on the strip: page p rests with the strip at positionBase − pageSpace × p, and its three cards
    /// then sit at −3, 0 and 3 in the view.
    /// </summary>
    public static float CarteX(CarouselScript carousel, int i)
    {
        var page = i / MenuScene.CartesParPage;
        var place = (i % MenuScene.CartesParPage) - ((MenuScene.CartesParPage - 1) * 0.5f);
        return -carousel.positionBase + (carousel.pageSpace * page) + (place * MenuScene.Ecart);
    }

    /// <summary>Starts painting every card on workers as the scene is built, so none waits when first shown.</summary>
    public static void PaintAhead()
    {
        if (Application.IsHeadless)
        {
            return;
        }
        foreach (var sprite in Resources.LoadAllSprites(CarteImageScript.Dossier[..CarteImageScript.Dossier.LastIndexOf('/')]))
        {
            sprite.PaintAhead();
        }
    }

    private static UiRect Carte(GameObject canvas, int i, out Image cadre)
    {
        var carte = canvas.CreateChild("Carte-" + i);
        carte.layer = canvas.layer;
        var rect = carte.AddComponent<UiRect>().Place(centre, Vector2.Zero, new Vector2(100f, 140f));
        carte.AddComponent<CarteTapScript>();
        // Behind the picture, so the card covers its middle.
        var halo = UiFactory.FullScreenImage(carte, "Choisie", Color.white, Resources.LoadSprite(MenuArt.Choisie));
        halo.rectTransform.Stretch(-MenuArt.DebordChoisie);
        halo.raycastTarget = false;
        halo.enabled = false;
        cadre = UiFactory.FullScreenImage(carte, "Focus", Color.white, Resources.LoadSprite(MenuArt.Focus));
        cadre.rectTransform.Stretch(-10f);
        cadre.raycastTarget = false;
        cadre.enabled = false;
        var image = UiFactory.FullScreenImage(carte, "Image", Color.white);
        image.gameObject.AddComponent<CarteImageScript>();
        var marque = UiFactory.Image(carte, "Selected", Vector2.One, new Vector2(-14f, -14f), new Vector2(72f, 72f), Color.white, Resources.LoadSprite(MenuArt.Selection));
        marque.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        marque.raycastTarget = false;
        marque.enabled = false;
        marque.gameObject.AddComponent<SelectedScript>().halo = halo;
        return rect;
    }
}
