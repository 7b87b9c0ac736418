/*
 * Takes a script line through its stages: Validate checks it, Parse turns it into a typed record,
 * and the remaining methods derive steps, asset keys and a character id from that record. The
 * first two choose by the line's kind, the later ones by the record's class, so a record can be
 * used without its line. One context, built in the constructor, serves each check and parser that
 * needs names or episode data. A BGM line, for example, becomes a BGMInfo, which yields asset keys
 * and steps but -1 as its character. A new kind needs its own arm in each stage that concerns it,
 * because the fallback arms let a forgotten one compile.
 */
namespace VRMorvane.Adv;

/// <summary>
/// The switchboard of one episode start (or one asset survey) between a line's kind and that kind's check, parser,
/// asset keys, character and steps. The survey has no screen, so no step factory.
/// </summary>
public sealed class CommandProvider
{
    /// <summary>
    /// Null when there is no screen to play on. CreateTasks then returns null for whatever record
    /// it is given, while checking, parsing, asset keys and character ids work as usual, since none
    /// of them touches the factory.
    /// </summary>
    private readonly IAdvTaskFactory? tasks;
    /// <summary>
    /// Shared by all lines of this provider and never replaced, so they are read with the same name
    /// lists, boyfriend and outfit choice. Another episode needs another provider.
    /// </summary>
    private readonly CommandContext context;

    public CommandProvider(
        IAdvTaskFactory? tasks,
        FileNameCreator names,
        string storySubTitle,
        string storyScriptName,
        int morvaneID,
        bool userCoordinate,
        AdvTextNames? text = null
    )
    {
        this.tasks = tasks;
        this.storyScriptName = storyScriptName;
        // Leaving the text names out selects the game's saved names. A caller that runs without a
        // save has to pass AdvTextNames.AsWritten itself, or the name tags would be looked up in a
        // save that isn't there.
        context = new CommandContext(names, text ?? AdvTextNames.Game, storySubTitle, morvaneID, userCoordinate);
    }

    /// <summary>
    /// Kept beside the context and not in it, because no check or parser reads it: only the
    /// caption's steps are given the script name.
    /// </summary>
    public readonly string storyScriptName;

    /// <summary>
    /// These four read through to the context, so each value is stored once and callers see just
    /// what the parsers see.
    /// </summary>
    public string storySubTitle => context.StorySubTitle;
    public int morvaneID => context.MorvaneID;
    public bool userCoordinate => context.UserCoordinate;
    public FileNameCreator Names => context.Names;

    /// <summary>A new error list filled by the kind's checks; a kind outside the table fails with no message.</summary>
    public bool Validate(StringCommand command, out List<string> errors)
    {
        // Checking and parsing are independent: neither calls the other or remembers its outcome.
        // A caller that wants bad lines reported before they are parsed has to keep that order
        // itself.
        var line = command.Command;
        // Each check creates its own list through the out parameter, so errors never pile up from
        // one line to the next; a caller that wants a report on the whole episode must collect
        // them.
        switch (command.Type)
        {
            case CommandName.Type.Caption:
                return CaptionCommand.Validate(line, context, out errors);
            case CommandName.Type.EndTitle:
                return EndTitleCommand.Validate(line, out errors);
            case CommandName.Type.Monologue:
                // Only the line is handed over here, although the parser of this kind also gets
                // the context. BGM and SE are split the same way, so their checks are not given
                // the name lists.
                return MonologueCommand.Validate(line, out errors);
            case CommandName.Type.CharaText:
                return CharaTextCommand.Validate(line, context, out errors);
            case CommandName.Type.Camera:
                return CameraCommand.Validate(line, context, out errors);
            case CommandName.Type.Motion:
                return MotionCommand.Validate(line, context, out errors);
            case CommandName.Type.CharaRotate:
                return CharaRotateCommand.Validate(line, context, out errors);
            case CommandName.Type.Facial:
                return FacialCommand.Validate(line, context, out errors);
            case CommandName.Type.CharaDraw:
                return CharaDrawCommand.Validate(line, context, out errors);
            case CommandName.Type.FadeOut:
                return FadeOutCommand.Validate(line, out errors);
            case CommandName.Type.FadeIn:
                return FadeInCommand.Validate(line, out errors);
            case CommandName.Type.BGM:
                return BGMCommand.Validate(line, out errors);
            case CommandName.Type.SE:
                return SECommand.Validate(line, out errors);
            case CommandName.Type.Wait:
                return WaitCommand.Validate(line, out errors);
            case CommandName.Type.Wear:
                return WearCommand.Validate(line, context, out errors);
            case CommandName.Type.EyesightEffect:
                return EyesightEffectCommand.Validate(line, out errors);
            case CommandName.Type.MemoryEffect:
                return MemoryEffectCommand.Validate(line, out errors);
            case CommandName.Type.Emotion:
                return EmotionCommand.Validate(line, context, out errors);
            case CommandName.Type.EyeDirection:
                return EyeDirectionCommand.Validate(line, context, out errors);
            case CommandName.Type.Blur:
                return BlurCommand.Validate(line, out errors);
            case CommandName.Type.TurnMotion:
                return TurnMotionCommand.Validate(line, context, out errors);
            case CommandName.Type.NameFrame:
                return NameFrameCommand.Validate(line, context, out errors);
            // These kinds have no check of their own and pass whatever their cells hold. True
            // therefore says only that the kind is known, and the parsers of the first four still
            // read the line afterwards.
            case CommandName.Type.Ruvel
            or CommandName.Type.Silhouette
            or CommandName.Type.BG
            or CommandName.Type.Chip
            or CommandName.Type.ShakeTextFrame:
                errors = [];
                return true;
            // Reached only by a value that is no named kind, such as 27 cast to the enum, whose
            // names run from 0 to 26. The list is empty here as it is for a passing line, so
            // callers must go by the returned bool and not by the error count.
            default:
                errors = [];
                return false;
        }
    }

    /// <summary>The line's record; null for a kind outside the table.</summary>
    public CommandInfo? Parse(StringCommand command)
    {
        var line = command.Command;
        // The arms pass each parser no more than it needs: the caption gets the episode's
        // sub-title, the name frame only the boyfriend's id, and the text frame shake reads
        // nothing from its line. All 27 kinds have an arm, so null comes from the last one only
        // for an undefined value, unless a parser itself returns it. The later stages accept that
        // null and answer with null or -1.
        return command.Type switch
        {
            CommandName.Type.Caption => CaptionCommand.Parse(line, context.StorySubTitle),
            CommandName.Type.EndTitle => EndTitleCommand.Parse(line),
            CommandName.Type.Monologue => MonologueCommand.Parse(line, context),
            CommandName.Type.CharaText => CharaTextCommand.Parse(line, context),
            CommandName.Type.Ruvel => RuvelCommand.Parse(line, context),
            CommandName.Type.Silhouette => SilhouetteCommand.Parse(line, context),
            CommandName.Type.Camera => CameraCommand.Parse(line, context),
            CommandName.Type.Motion => MotionCommand.Parse(line, context),
            CommandName.Type.CharaRotate => CharaRotateCommand.Parse(line, context),
            CommandName.Type.Facial => FacialCommand.Parse(line, context),
            CommandName.Type.CharaDraw => CharaDrawCommand.Parse(line, context),
            CommandName.Type.BG => BGCommand.Parse(line, context),
            CommandName.Type.Chip => ChipCommand.Parse(line, context),
            CommandName.Type.FadeOut => FadeOutCommand.Parse(line),
            CommandName.Type.FadeIn => FadeInCommand.Parse(line),
            CommandName.Type.BGM => BGMCommand.Parse(line, context),
            CommandName.Type.SE => SECommand.Parse(line, context),
            CommandName.Type.Wait => WaitCommand.Parse(line),
            CommandName.Type.Wear => WearCommand.Parse(line, context),
            CommandName.Type.ShakeTextFrame => new ShakeTextFrameInfo(),
            CommandName.Type.EyesightEffect => EyesightEffectCommand.Parse(line),
            CommandName.Type.MemoryEffect => MemoryEffectCommand.Parse(line),
            CommandName.Type.Emotion => EmotionCommand.Parse(line, context),
            CommandName.Type.EyeDirection => EyeDirectionCommand.Parse(line, context),
            CommandName.Type.Blur => BlurCommand.Parse(line),
            CommandName.Type.TurnMotion => TurnMotionCommand.Parse(line, context),
            CommandName.Type.NameFrame => NameFrameCommand.Parse(line, context.MorvaneID),
            _ => null,
        };
    }

    /// <summary>The steps of a record, chosen by its class; null for no record, no factory or an unknown class.</summary>
    public List<ScriptTask>? CreateTasks(CommandInfo? info) =>
        tasks is null
            ? null
            : info switch
            {
                CaptionInfo i => tasks.Caption(i, storyScriptName),
                EndTitleInfo i => tasks.EndTitle(i),
                MonologueInfo i => tasks.Monologue(i),
                CharaTextInfo i => tasks.CharaText(i),
                RuvelInfo i => tasks.Ruvel(i),
                SilhouetteInfo i => tasks.Silhouette(i),
                CameraInfo i => tasks.Camera(i),
                MotionInfo i => tasks.Motion(i),
                CharaRotateInfo i => tasks.CharaRotate(i),
                FacialInfo i => tasks.Facial(i),
                CharaDrawInfo i => tasks.CharaDraw(i),
                BGInfo i => tasks.BG(i),
                ChipInfo i => tasks.Chip(i),
                FadeOutInfo i => tasks.FadeOut(i),
                FadeInInfo i => tasks.FadeIn(i),
                BGMInfo i => tasks.BGM(i),
                SEInfo i => tasks.SE(i),
                WaitInfo i => tasks.Wait(i),
                WearInfo i => tasks.Wear(i),
                ShakeTextFrameInfo i => tasks.ShakeTextFrame(i),
                EyesightEffectInfo i => tasks.EyesightEffect(i),
                MemoryEffectInfo i => tasks.MemoryEffect(i),
                EmotionInfo i => tasks.Emotion(i),
                EyeDirectionInfo i => tasks.EyeDirection(i),
                BlurInfo i => tasks.Blur(i),
                TurnMotionInfo i => tasks.TurnMotion(i),
                NameFrameInfo i => tasks.NameFrame(i),
                _ => null,
            };

    /// <summary>The keys a record needs downloaded; null for the kinds without assets and for no record.</summary>
    public List<string>? GetAssetKeys(CommandInfo? info) =>
        info switch
        {
            CharaTextInfo i => CharaTextCommand.GetAssetKeys(i),
            RuvelInfo i => RuvelCommand.GetAssetKeys(i),
            SilhouetteInfo i => SilhouetteCommand.GetAssetKeys(i),
            BGInfo i => BGCommand.GetAssetKeys(i),
            ChipInfo i => ChipCommand.GetAssetKeys(i),
            BGMInfo i => BGMCommand.GetAssetKeys(i),
            SEInfo i => SECommand.GetAssetKeys(i),
            WearInfo i => WearCommand.GetAssetKeys(i),
            _ => null,
        };

    /// <summary>The character a record needs built before play, or -1. Motion lines build none.</summary>
    public int FindCharaID(CommandInfo? info) =>
        info switch
        {
            CharaTextInfo i => CharaTextCommand.FindCharaID(i),
            CharaRotateInfo i => i.CharaID,
            FacialInfo i => i.CharaID,
            CharaDrawInfo i => i.CharaID,
            WearInfo i => i.CharaID,
            TurnMotionInfo i => i.CharaID,
            _ => -1,
        };
}
