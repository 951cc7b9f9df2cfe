/*
 * Derives FormSetting from Form and adds no members of its own.
 */
namespace Bathhouse;

public sealed class FormSetting : Form;
