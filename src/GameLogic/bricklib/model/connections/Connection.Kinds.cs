/*
 * Classifies connection points: the kind decides, through MatchTypes, which points may link, while
 * the flags are combinable bits compared with the covering masks. A kind that MatchTypes and its
 * helpers don't name accepts nothing and is accepted by nothing.
 */
namespace KOBUModelImporter;

public partial class Connection
{
    /// <summary>The shape at a connection point.</summary>
    public enum ConnectionType
    {
        /// <summary>
        /// Values count up from 0 in written order, so inserting or moving a kind renumbers those
        /// after it; a connectionType left unset is this one.
        /// </summary>
        knob,
        hollowKnob,
        knobFitInPegHole,
        hollowKnobFitInPegHole,
        /// <summary>
        /// IsKnob leaves this out, so sockets refuse it.
        /// </summary>
        squareKnob,
        tube,
        tubeWithRib,
        bottomTube,
        bottomTubeWithRib,
        secondaryPin,
        secondaryPinWithRib,
        secondaryPinWithTinyPinReceptor,
        secondaryPinWithRibAndTinyPinReceptor,
        fixedTube,
        fixedTubeWithAntiKnob,
        antiKnob,
        pegHole,
        squareAntiKnob,
        tubeGap,
        tubeGrabber,
        tinyPin,
        tinyPinReceptor,
        edge,
        edgeGap,
        knobReject,
        zentrikLeftTop,
        zentrikRightTop,
        zentrikLeftBottom,
        zentrikRightBottom,
        voidFeature,
        bulvoKnob,
        bulvoHollowKnob,
        bulvoAntiKnob,
        bulvoTube,
        bulvoFixedTube,
        bulvoTubeGap,
        bulvoAnimalKnob,
        bulvoAnimalTube,
        secondaryPinReceptor,
        bulvoFixedAnimalTube,
        bulvoSecondaryPinWithRib,
        bulvoSecondaryPin,
        bulvoKnobReject,
    }

    /// <summary>Further traits of a connection point; the square and round ones decide what it covers.</summary>
    [Flags]
    public enum Flags
    {
        squareFeature = 1,
        /// <summary>
        /// Belongs to the knob mask (1 | 2 = 3) but not the tube mask (1), so a round feature alone
        /// leaves a tube uncovered.
        /// </summary>
        roundFeature = 2,
        knobWithHole = 4,
        knobWithMannikHandHole = 8,
        knobWithSingleCollision = 16,
        singleFeature = 32,
        receptorDontRemoveKnobCollision = 64,
        knobWithoutCollision = 128,
    }
}
