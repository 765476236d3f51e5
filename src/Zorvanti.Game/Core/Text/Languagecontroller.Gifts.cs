/*
 * Supplies the wording of the reward screens: ways to earn gifts, the wheel, the daily calendar,
 * two rating prompts and a showcase of prizes that can't be won. Some phrases are complete labels,
 * while others carry a {0} that the caller must fill with a number before display. The rating
 * prompts and the showcase are built from several phrases that lean on one another, so read a
 * whole group before rewording one member. The fields belong to one partial class and need names
 * that are unique across it.
 */
namespace Zorvanti.Game.Core.Text;

// The gifts page, the lucky wheel, the daily reward, rating the game and the prize showcase.
public static partial class Languagecontroller
{
    public static readonly Phrase gifts_lucky_wheel = new(
        en: "Lucky Wheel", fr: "Roue de la chance", de: "Glücksrad", es: "Ruleta de la suerte", pt: "Roleta da sorte",
        ru: "Колесо удачи", pl: "Koło szczęścia", it: "Ruota fortunata", he: "גלגל המזל");

    public static readonly Phrase gifts_watch_video = new(
        en: "Watch a video", fr: "Voir une vidéo", de: "Video ansehen", es: "Ver un vídeo", pt: "Ver um vídeo",
        ru: "Смотреть видео", pl: "Obejrzyj film", it: "Guarda un video", he: "צפו בסרטון");

    public static readonly Phrase gifts_invite_friends = new(
        en: "Invite friends", fr: "Inviter des amis", de: "Freunde einladen", es: "Invitar amigos", pt: "Convidar amigos",
        ru: "Позвать друзей", pl: "Zaproś znajomych", it: "Invita amici", he: "הזמינו חברים");

    public static readonly Phrase gifts_rate_us_now = new(
        en: "Rate us now", fr: "Note le jeu", de: "Jetzt bewerten", es: "Valóranos", pt: "Avalie o jogo",
        ru: "Оценить игру", pl: "Oceń grę", it: "Valuta il gioco", he: "דרגו אותנו");

    /// <summary>
    /// This text and the next two invite the player to a community, photos and clips without naming
    /// the network. Only the field name ties each one to its destination, so keep field and link
    /// matched when moving them.
    /// </summary>
    public static readonly Phrase gifts_facebook = new(
        en: "Join our community", fr: "Rejoins la communauté", de: "Zur Community",
        es: "Únete a la comunidad", pt: "Entre na comunidade", ru: "Наше сообщество",
        pl: "Nasza społeczność", it: "Entra nella community", he: "הצטרפו לקהילה");

    public static readonly Phrase gifts_instagram = new(
        en: "See our photos", fr: "Découvre nos photos", de: "Unsere Fotos",
        es: "Mira nuestras fotos", pt: "Veja nossas fotos", ru: "Наши фото",
        pl: "Nasze zdjęcia", it: "Le nostre foto", he: "התמונות שלנו");

    public static readonly Phrase gifts_tiktok = new(
        en: "Watch our clips", fr: "Regarde nos clips", de: "Unsere Clips",
        es: "Mira nuestros clips", pt: "Veja nossos clipes", ru: "Наши клипы",
        pl: "Nasze klipy", it: "Le nostre clip", he: "הקליפים שלנו");

    public static readonly Phrase lucky_wheel_spin = new(
        en: "Spin", fr: "Tourner", de: "Drehen", es: "Girar", pt: "Girar",
        ru: "Крутить", pl: "Zakręć", it: "Gira", he: "סובבו");

    /// <summary>
    /// {0} is the number of spins on offer: 5 gives "Get 5 Free Spins". Russian and Polish put the
    /// number after a colon ("Бесплатные вращения: 5"), because their nouns change form with the
    /// count and a fixed form before the number would fit only some values.
    /// </summary>
    public static readonly Phrase lucky_wheel_get_free = new(
        en: "Get {0} Free Spins", fr: "{0} tours gratuits", de: "{0} Gratis-Drehs",
        es: "Consigue {0} giros gratis", pt: "Ganhe {0} giros grátis", ru: "Бесплатные вращения: {0}",
        pl: "Darmowe spiny: +{0}", it: "Ottieni {0} giri gratis", he: "קבלו {0} סיבובים חינם");

    public static readonly Phrase lucky_wheel_multiple = new(
        en: "Multiplier", fr: "Multiplicateur", de: "Multiplikator", es: "Multiplicador", pt: "Multiplicador",
        ru: "Множитель", pl: "Mnożnik", it: "Moltiplicatore", he: "מכפיל");

    /// <summary>
    /// Unlike lucky_wheel_get_free, this label has no {0}; the remaining count has to be displayed
    /// separately.
    /// </summary>
    public static readonly Phrase lucky_wheel_remaning = new(
        en: "Spins left", fr: "Tours restants", de: "Drehs übrig", es: "Giros restantes", pt: "Giros restantes",
        ru: "Осталось вращений", pl: "Pozostałe spiny", it: "Giri rimasti", he: "סיבובים שנותרו");

    /// <summary>
    /// {0} is the day number as the player should read it, so 3 gives "DAY 3" or "TAG 3". An index
    /// that starts at zero needs one added first.
    /// </summary>
    public static readonly Phrase popup_daily_day = new(
        en: "DAY {0}", fr: "JOUR {0}", de: "TAG {0}", es: "DÍA {0}", pt: "DIA {0}",
        ru: "ДЕНЬ {0}", pl: "DZIEŃ {0}", it: "GIORNO {0}", he: "יום {0}");

    /// <summary>
    /// Written in capitals like popup_daily_day, so the two look alike when they label neighbouring
    /// days. It takes no number.
    /// </summary>
    public static readonly Phrase popup_daily_today = new(
        en: "TODAY", fr: "AUJOURD'HUI", de: "HEUTE", es: "HOY", pt: "HOJE",
        ru: "СЕГОДНЯ", pl: "DZIŚ", it: "OGGI", he: "היום");

    public static readonly Phrase popup_daily_collected = new(
        en: "Collected", fr: "Récupéré", de: "Abgeholt", es: "Recogido", pt: "Coletado",
        ru: "Получено", pl: "Odebrano", it: "Ritirato", he: "נאסף");

    /// <summary>
    /// Names the action for a reward still to be taken, whereas popup_daily_collected describes one
    /// already taken. Swapping them would invite a tap on a reward that is gone.
    /// </summary>
    public static readonly Phrase popup_daily_tap_collect = new(
        en: "Tap to collect", fr: "Touche pour récupérer", de: "Zum Abholen tippen",
        es: "Toca para recoger", pt: "Toque para coletar", ru: "Нажмите, чтобы забрать",
        pl: "Dotknij, aby odebrać", it: "Tocca per ritirare", he: "הקישו לאיסוף");

    /// <summary>
    /// The game's name stays in Latin capitals in each language, Russian and Hebrew included,
    /// unlike the ordinary word BINGO, which those two transliterate elsewhere.
    /// </summary>
    public static readonly Phrase rate_us_popup_title = new(
        en: "DO YOU LIKE BINGO ZORVANTI?", fr: "TU AIMES BINGO ZORVANTI ?", de: "GEFÄLLT DIR BINGO ZORVANTI?",
        es: "¿TE GUSTA BINGO ZORVANTI?", pt: "ESTÁ CURTINDO BINGO ZORVANTI?", ru: "НРАВИТСЯ BINGO ZORVANTI?",
        pl: "LUBISZ BINGO ZORVANTI?", it: "TI PIACE BINGO ZORVANTI?", he: "אוהבים את BINGO ZORVANTI?");

    /// <summary>
    /// Follows the question in rate_us_popup_title. Only the Hebrew text has a fixed line break;
    /// the other eight are single lines, so their wrapping is left to the display.
    /// </summary>
    public static readonly Phrase rate_us_popup_please = new(
        en: "Please take a moment to rate us!",
        fr: "Prends un instant pour nous noter !",
        de: "Nimm dir kurz Zeit und bewerte uns!",
        es: "¡Dedica un momento a valorarnos!",
        pt: "Tire um minutinho para nos avaliar!",
        ru: "Найдите минутку и оцените игру!",
        pl: "Poświęć chwilę i oceń naszą grę!",
        it: "Dedica un attimo a valutarci!",
        he: "נשמח אם תקדישו רגע\nלדרג אותנו!");

    public static readonly Phrase rate_us_popup_cancel = new(
        en: "Not now", fr: "Plus tard", de: "Nicht jetzt", es: "Ahora no", pt: "Agora não",
        ru: "Не сейчас", pl: "Nie teraz", it: "Non ora", he: "לא עכשיו");

    public static readonly Phrase rate_us_popup_yes = new(
        en: "Sure!", fr: "Bien sûr !", de: "Klar!", es: "¡Claro!", pt: "Claro!",
        ru: "Конечно!", pl: "Jasne!", it: "Certo!", he: "בטח!");

    /// <summary>
    /// Opens the prompt that offers a reward. rate_us_popup_reward_description continues it with
    /// "And you get...", so in most languages the second phrase makes little sense without this one
    /// above it.
    /// </summary>
    public static readonly Phrase rate_us_popup_reward_headline = new(
        en: "Rate the game", fr: "Note le jeu", de: "Bewerte das Spiel", es: "Valora el juego", pt: "Avalie o jogo",
        ru: "Оцените игру", pl: "Oceń grę", it: "Valuta il gioco", he: "דרגו את המשחק");

    /// <summary>
    /// {0} is the number of spins promised: 3 gives "And you get 3 lucky spins". Pass the same
    /// number that is then credited, or the text promises something else. Russian and Polish again
    /// place the count after a colon, which spares the noun from agreeing with it.
    /// </summary>
    public static readonly Phrase rate_us_popup_reward_description = new(
        en: "And you get {0} lucky spins", fr: "Et reçois {0} tours de roue", de: "Und du bekommst {0} Glücksdrehs",
        es: "Y llévate {0} giros de la suerte", pt: "E ganhe {0} giros da sorte", ru: "Вращений в подарок: {0}",
        pl: "Spiny w prezencie: {0}", it: "E ricevi {0} giri fortunati", he: "ותקבלו {0} סיבובי מזל");

    /// <summary>
    /// Declines the offer with the reward, while rate_us_popup_cancel declines the plain prompt.
    /// Portuguese uses "Agora não" for both; the other languages word them differently.
    /// </summary>
    public static readonly Phrase rate_us_popup_reward_nothanks = new(
        en: "No, thanks", fr: "Non merci", de: "Nein, danke", es: "No, gracias", pt: "Agora não",
        ru: "Нет, спасибо", pl: "Nie, dziękuję", it: "No, grazie", he: "לא, תודה");

    public static readonly Phrase rate_us_popup_reward_rateus = new(
        en: "Rate us", fr: "Noter", de: "Bewerten", es: "Valorar", pt: "Avaliar",
        ru: "Оценить", pl: "Oceń", it: "Valuta", he: "דרגו אותנו");

    public static readonly Phrase phone_prize_popup_our_prizes = new(
        en: "Prize Showcase", fr: "Vitrine des prix", de: "Preisvitrine", es: "Vitrina de premios", pt: "Vitrine de prêmios",
        ru: "Витрина призов", pl: "Gablota nagród", it: "Vetrina dei premi", he: "תצוגת פרסים");

    /// <summary>
    /// States the rule that the other showcase texts have to respect: the prizes are for show and
    /// can't be claimed. Rewording a button so that it suggests a real prize would contradict this
    /// sentence. The line break is in Hebrew only.
    /// </summary>
    public static readonly Phrase phone_prize_popup_description = new(
        en: "Just for fun: these prizes are on display and can't be claimed.",
        fr: "Pour le plaisir des yeux : ces prix ne peuvent pas être obtenus.",
        de: "Nur zum Anschauen: Diese Preise können nicht eingelöst werden.",
        es: "Solo para mirar: estos premios no se pueden canjear.",
        pt: "Só para admirar: estes prêmios não podem ser resgatados.",
        ru: "Просто для красоты: получить эти призы нельзя.",
        pl: "Tylko do podziwiania: tych nagród nie można odebrać.",
        it: "Solo da ammirare: questi premi non si possono riscattare.",
        he: "הפרסים כאן לתצוגה בלבד\nואי אפשר לממש אותם.");

    /// <summary>
    /// The colon leads into an amount that isn't part of the phrase, so the coin balance belongs
    /// right after it. French keeps its customary space before the colon.
    /// </summary>
    public static readonly Phrase phone_prize_popup_got_now = new(
        en: "Your coins:", fr: "Tes pièces :", de: "Deine Münzen:", es: "Tus monedas:", pt: "Suas moedas:",
        ru: "Ваши монеты:", pl: "Twoje monety:", it: "Le tue monete:", he: "המטבעות שלכם:");

    public static readonly Phrase phone_prize_popup_will_try = new(
        en: "Keep playing", fr: "Continuer", de: "Weiterspielen", es: "Seguir jugando", pt: "Continuar",
        ru: "Играть дальше", pl: "Graj dalej", it: "Continua", he: "ממשיכים לשחק");

    /// <summary>
    /// The field name speaks of getting the prize, but the text only says that it is on display, in
    /// line with phone_prize_popup_description. Go by the text when deciding where to use it.
    /// </summary>
    public static readonly Phrase phone_prize_popup_get_now = new(
        en: "On display", fr: "En vitrine", de: "Ausgestellt", es: "En vitrina", pt: "Na vitrine",
        ru: "Экспонат", pl: "Eksponat", it: "In vetrina", he: "לתצוגה");
}
