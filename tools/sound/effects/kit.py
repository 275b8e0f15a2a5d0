"""All that a recipe is written with. Tuned effects keep to C, D, E, G and A, which belong to the key of every track."""
from studio.foley import *
from studio.instruments import *
from studio.mastering import FAINT, FANFARE, NORMAL, SOFT, STRONG
from studio.sampler import play
from studio.synth import series
