namespace Vorlandi.Tests.Support;

/// <summary>
/// Puts the game's class-wide values back as the game ships them and forgets every registered singleton, so a
/// test that changed a switch or a vehicle lock, or built a scene, leaves nothing behind for the next one.
/// </summary>
public static class ClassWideState
{
    public static void Reset()
    {
        Variables.effaceMemoire = false;
        Variables.editor = false;
        Variables.allUnlocked = false;
        Variables.effaceLogs = true;
        Variables.testsAds = false;
        for (var k = 0; k < Variables.combienVehicules; k++)
        {
            Variables.vehiculeLocked[k] = k != 0;
        }
        Variables.instance = null;
        GameControl.instance = null;
        RouteScript.instance = null;
        TerreScript.instance = null;
        ObjectPooler.instance = null;
        NextSplashControl.instance = null;
        MenuControl.instance = null;
        TwoPlayersControl.instance = null;
        SoundsManager.instance = null;
        AdmobAds.instance = null;
        AdsSettings.newService = static () => new SponsorAdService();
        SponsorCardScript.duree = SponsorCardScript.Duree;
        TwoPlayersRouteScript.instance = null;
        TwoPlayersTerreScript.instance = null;
    }
}
