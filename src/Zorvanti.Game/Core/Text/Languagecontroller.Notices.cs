/*
 * Supplies the texts for two failures, no advert to show and no connection, and for two
 * notifications, a finished game and the daily bonus. The failure texts are built with the Phrase
 * constructor, the notification texts with Phrase.Verbatim, so follow the neighbouring fields when
 * adding one. Each notification is a title and a body that are meant to be sent together.
 */
namespace Zorvanti.Game.Core.Text;

// Notices of trouble, and the notifications that the operating system shows.
public static partial class Languagecontroller
{
    /// <summary>
    /// Each translation breaks after the comma, giving the problem on one line and the advice on
    /// the next. The label has to allow two lines.
    /// </summary>
    public static readonly Phrase no_ads_available_popup_main_text = new(
        en: "No ads available now,\nplease try again later",
        fr: "Aucune pub disponible,\nréessaie plus tard",
        de: "Gerade gibt es keine Werbung,\nversuch es später noch mal",
        es: "No hay anuncios ahora,\ninténtalo más tarde",
        pt: "Sem anúncios no momento,\ntente mais tarde",
        ru: "Сейчас рекламы нет,\nпопробуйте позже",
        pl: "Brak dostępnych reklam,\nspróbuj później",
        it: "Nessun annuncio disponibile,\nriprova più tardi",
        he: "אין פרסומות זמינות כרגע,\nנסו שוב מאוחר יותר");

    /// <summary>
    /// Has the same wording as language_screen_ok_button but is a separate phrase, so editing one
    /// leaves the other unchanged.
    /// </summary>
    public static readonly Phrase no_ads_available_popup_ok = new(
        en: "OK", fr: "OK", de: "OK", es: "Aceptar", pt: "OK",
        ru: "ОК", pl: "OK", it: "OK", he: "אישור");

    /// <summary>
    /// Ends by asking the player to try again, which is what the button
    /// no_internet_connection_try_again does. Only Hebrew has a fixed line break.
    /// </summary>
    public static readonly Phrase no_internet_connection_main_text = new(
        en: "No connection. Check your internet and try again.",
        fr: "Pas de connexion. Vérifie ton réseau et réessaie.",
        de: "Keine Verbindung. Prüfe dein Internet und versuch es noch mal.",
        es: "Sin conexión. Revisa tu internet y vuelve a intentarlo.",
        pt: "Sem conexão. Verifique sua internet e tente de novo.",
        ru: "Нет соединения. Проверьте интернет и повторите попытку.",
        pl: "Brak połączenia. Sprawdź internet i spróbuj ponownie.",
        it: "Nessuna connessione. Controlla la rete e riprova.",
        he: "אין חיבור לאינטרנט.\nבדקו את החיבור ונסו שוב.");

    public static readonly Phrase no_internet_connection_try_again = new(
        en: "Try again", fr: "Réessayer", de: "Wiederholen", es: "Reintentar", pt: "Tentar de novo",
        ru: "Повторить", pl: "Ponów", it: "Riprova", he: "נסו שוב");

    public static readonly Phrase notification_game_title = Phrase.Verbatim(
        en: "Your Game has finished", fr: "Ta partie est terminée", de: "Dein Spiel ist zu Ende",
        es: "Tu partida ha terminado", pt: "Seu jogo terminou", ru: "Ваша игра завершилась",
        pl: "Twoja gra dobiegła końca", it: "La tua partita è finita", he: "המשחק שלכם הסתיים");

    /// <summary>
    /// Gives no amount, so the player has to open the game to learn it. Polish uses the impersonal
    /// "udało się wygrać" because a past tense addressed to the player would show gender.
    /// </summary>
    public static readonly Phrase notification_game_body = Phrase.Verbatim(
        en: "Come back and check how much coins you won",
        fr: "Viens voir combien de pièces tu as gagnées",
        de: "Schau nach, wie viele Münzen du gewonnen hast",
        es: "Vuelve y mira cuántas monedas has ganado",
        pt: "Volte e veja quantas moedas você ganhou",
        ru: "Зайдите и узнайте, сколько монет вы выиграли",
        pl: "Wróć i sprawdź, ile monet udało się wygrać",
        it: "Torna a scoprire quante monete hai vinto",
        he: "חזרו לבדוק בכמה מטבעות זכיתם");

    public static readonly Phrase notification_daily_bonus_title = Phrase.Verbatim(
        en: "Daily Bonus", fr: "Bonus quotidien", de: "Tagesbonus", es: "Bono diario", pt: "Bônus diário",
        ru: "Ежедневный бонус", pl: "Codzienna premia", it: "Bonus giornaliero", he: "בונוס יומי");

    /// <summary>
    /// The wheel emoji takes two UTF-16 chars, so cutting this text by char count could split it
    /// and leave a broken symbol.
    /// </summary>
    public static readonly Phrase notification_daily_bonus_body = Phrase.Verbatim(
        en: "🎡 Come get your daily bonus :) 🎡",
        fr: "🎡 Viens chercher ton bonus du jour :) 🎡",
        de: "🎡 Hol dir deinen Tagesbonus :) 🎡",
        es: "🎡 Ven a por tu bono diario :) 🎡",
        pt: "🎡 Venha pegar seu bônus diário :) 🎡",
        ru: "🎡 Заберите ежедневный бонус :) 🎡",
        pl: "🎡 Odbierz codzienną premię :) 🎡",
        it: "🎡 Vieni a ritirare il bonus di oggi :) 🎡",
        he: "🎡 בואו לאסוף את הבונוס היומי :) 🎡");
}
