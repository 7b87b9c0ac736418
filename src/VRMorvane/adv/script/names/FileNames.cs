namespace VRMorvane.Adv;

/// <summary>One row of the character list: names, model, animation controllers, idle state and default wear.</summary>
public readonly record struct FileNames(
    string FamilyName,
    string LastName,
    string TemplateName,
    string FacialName,
    string MotionName,
    string DefaultMotion,
    string DefaultWear
);
