/*
 * Keeps phrases of the ExtraTexts table in nine languages: one weekly goal with a number in it,
 * and short labels that are used as they stand.
 */
namespace Zorvanti.Game.Core.Text;

// The offers, the shop and the gifts page.
public static partial class ExtraTexts
{
    /// <summary>
    /// {0} takes the number of red tickets, so 10 gives "Get 10 red tickets this week and win a
    /// gold one!". The noun around it is fixed in the plural, and the Russian and Polish forms are
    /// those that go with counts such as 5 or 10. The colour words match account_total_red and
    /// account_total_gold, so a rename there should be made here too.
    /// </summary>
    public static readonly Phrase red_ticket_week = new(
        en: "Get {0} red tickets this week and win a gold one!",
        fr: "Obtiens {0} tickets rouges cette semaine et gagne un ticket doré !",
        de: "Hol dir diese Woche {0} rote Tickets und gewinne ein goldenes!",
        es: "¡Consigue {0} boletos rojos esta semana y gana uno dorado!",
        pt: "Pegue {0} bilhetes vermelhos nesta semana e ganhe um dourado!",
        ru: "Соберите {0} красных билетов за неделю и получите золотой!",
        pl: "Zdobądź {0} czerwonych biletów w tym tygodniu i zgarnij złoty!",
        it: "Ottieni {0} biglietti rossi questa settimana e vincine uno d'oro!",
        he: "אספו השבוע {0} כרטיסים אדומים\nוקבלו כרטיס זהב!");

    public static readonly Phrase watch = new(
        en: "Watch", fr: "Regarder", de: "Ansehen", es: "Ver", pt: "Assistir",
        ru: "Смотреть", pl: "Obejrzyj", it: "Guarda", he: "צפו");

    /// <summary>
    /// Reads "Open" in all nine languages in spite of its name, and Spanish and Portuguese share
    /// the same word.
    /// </summary>
    public static readonly Phrase visit = new(
        en: "Open", fr: "Ouvrir", de: "Öffnen", es: "Abrir", pt: "Abrir",
        ru: "Открыть", pl: "Otwórz", it: "Apri", he: "פתחו");

    public static readonly Phrase come_back_tomorrow = new(
        en: "Come back tomorrow", fr: "Reviens demain", de: "Komm morgen wieder", es: "Vuelve mañana", pt: "Volte amanhã",
        ru: "Приходите завтра", pl: "Wróć jutro", it: "Torna domani", he: "חזרו מחר");

    public static readonly Phrase our_games = new(
        en: "More of our games", fr: "Nos autres jeux", de: "Mehr Spiele von uns", es: "Nuestros otros juegos",
        pt: "Nossos outros jogos", ru: "Другие наши игры", pl: "Inne nasze gry", it: "Altri nostri giochi",
        he: "עוד משחקים שלנו");

    public static readonly Phrase no_video = new(
        en: "No video", fr: "Pas de vidéo", de: "Kein Video", es: "No hay vídeo", pt: "Sem vídeo",
        ru: "Нет видео", pl: "Brak filmu", it: "Nessun video", he: "אין סרטון");
}
