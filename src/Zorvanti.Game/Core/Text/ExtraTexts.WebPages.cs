/*
 * Keeps the one phrase that tells the player a web page did not open.
 */
namespace Zorvanti.Game.Core.Text;

public static partial class ExtraTexts
{
    /// <summary>
    /// Blames the browser, not the page or the connection, and has no {0}, so the address is not
    /// part of the message.
    /// </summary>
    public static readonly Phrase web_page_unavailable = new(
        en: "No web browser could open the page",
        fr: "Aucun navigateur n'a pu ouvrir la page",
        de: "Kein Browser konnte die Seite öffnen",
        es: "Ningún navegador pudo abrir la página",
        pt: "Nenhum navegador conseguiu abrir a página",
        ru: "Браузер не смог открыть страницу",
        pl: "Żadna przeglądarka nie otworzyła strony",
        it: "Nessun browser ha potuto aprire la pagina",
        he: "אין דפדפן שיכול לפתוח את הדף");
}
