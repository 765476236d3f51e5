/*
 * Keeps one phrase of the ExtraTexts table, for a player who has no results yet.
 */
namespace Zorvanti.Game.Core.Text;

// The Results page.
public static partial class ExtraTexts
{
    /// <summary>
    /// Only the Hebrew text has a line break of its own, after the first clause; the other
    /// languages are one unbroken string.
    /// </summary>
    public static readonly Phrase results_empty = new(
        en: "Play a game, and your results will appear here!",
        fr: "Joue une partie et tes résultats s'afficheront ici !",
        de: "Spiel eine Runde, dann siehst du hier deine Ergebnisse!",
        es: "¡Juega una partida y tus resultados aparecerán aquí!",
        pt: "Jogue uma partida e seus resultados aparecerão aqui!",
        ru: "Сыграйте партию, и здесь появятся ваши результаты!",
        pl: "Zagraj, a Twoje wyniki pojawią się tutaj!",
        it: "Gioca una partita e i tuoi risultati appariranno qui!",
        he: "שחקו משחק,\nוהתוצאות שלכם יופיעו כאן!");
}
